/*
 * Fills a button from a LevelingButtonData and refreshes it when the feature's level changes while
 * enabled. IncreaseLevel only raises that level; the new label and cost come back through the
 * level's OnChanged event. At the ceiling the level does not move, so no refresh follows.
 */
namespace Velmora.Leveling;

/// <summary>Shows an upgrade's level and cost. Taking the payment is left to a spender bound to <see cref="costVariable"/>.</summary>
public sealed class LevelingButton : Component
{
    public required Image iconImage, backgroundImage;
    public required Label titleLabel, levelLabel, costLabel;
    public required Instancer<int> costVariable;
    public readonly SceneEvent onMaxLevelReached = new();
    public LevelingButtonData? levelingButtonData;

    protected override void AtEnable()
    {
        if (levelingButtonData is null) return;
        WhileEnabled(levelingButtonData.FeatureLeveling.Leveling.OnChanged, _ => ShowLevel(levelingButtonData));
        ShowLevel(levelingButtonData);
    }

    public void SetData(LevelingButtonData data)
    {
        levelingButtonData = data;
        (iconImage.Picture, backgroundImage.Picture, titleLabel.Text) = (data.icon, data.background ?? backgroundImage.Picture, data.title);
        // Ends the subscription to the previous upgrade, which would otherwise go on redrawing
        // this button with its own level and cost.
        EndSubscriptionsWhileEnabled();
        if (IsRunning) AtEnable();
        else ShowLevel(data);
    }

    public void IncreaseLevel() => levelingButtonData?.FeatureLeveling.IncreaseLevel();

    void ShowLevel(LevelingButtonData data)
    {
        // Rounded once, so the printed cost and the one handed to costVariable agree.
        int cost = Maths.RoundToEven(data.CostLeveling.Value);
        (levelLabel.Text, costLabel.Text, costVariable.Value) = ($"Lv {data.FeatureLeveling.Level}", $"{cost}", cost);
        // Raised on every display at the ceiling, including a later enabling, so listeners must
        // bear repeats.
        if (data.FeatureLeveling.Leveling.MaxLevelReached) onMaxLevelReached.Raise();
    }
}
