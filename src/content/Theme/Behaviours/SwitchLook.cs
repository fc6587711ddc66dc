namespace Skeinwork.Content;

/// <summary>Rolls a switch's knob to the side that its toggle is on, however the toggle was set.</summary>
public sealed class SwitchLook : Component
{
    const float Speed = 7;

    public required Toggle toggle;
    public required Image glow;
    public required AnchoredRect knob;
    public required float travel;

    float Goal => toggle.IsOn ? 1 : 0;

    protected override void AtEnable() => Show(Goal);

    protected override void LateInFrame()
    {
        if (glow.Alpha != Goal) Show(Maths.Approach(glow.Alpha, Goal, Speed * World.Time.RealDelta));
    }

    void Show(float on) => (glow.Alpha, knob.AnchoredPosition) = (on, new(float.Lerp(-travel, travel, Ease.InOutQuad.ValueAt(on)), 0));
}
