namespace Skeinwork.Content;

/// <summary>Shows what is left of a limit, if the level has it. Near the end each step is red, jumps and ticks.</summary>
sealed class LimitReadout : Component
{
    const float Jump = 0.16f, JumpTime = 0.35f;

    public required SharedVariable<bool> limited;
    public required SharedVariable<int> left;
    public required int low;
    public required SceneObject tag;
    public required Label label;
    public Func<int, string> format = count => $"{count}";

    protected override void AtEnable()
    {
        WhileEnabled(limited.Changed, _ => Show());
        WhileEnabled(left.ChangedWithHistory, Count);
        Show();
    }

    void Show() =>
        (tag.Active, label.Text, label.Color) = (limited.Value, format(left.Value), left.Value <= low ? Palette.Berry : Palette.Ink);

    void Count(int now, int before)
    {
        Show();
        bool warns = now <= low && now == before - 1, replenished = before == 0;
        if (!limited.Value || !(warns || replenished)) return;
        if (warns) Sounds.Tick.Play();
        tag.Transform.CompleteTweens();
        tag.Transform.TweenPunch(new(Jump), JumpTime, 4);
    }
}
