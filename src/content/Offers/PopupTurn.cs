namespace Skeinwork.Content;

/// <summary>
/// Holds back a popup that the player did not ask for until the loading screen has opened and no other popup is up. It takes one
/// turn each time it is enabled. Those that wait together go in the order of the scene.
/// </summary>
public sealed class PopupTurn : Component
{
    /// <summary>Seconds of clear screen before a turn, so that the player sees where they are.</summary>
    public const float Pause = 0.35f;

    public required SharedVariable<bool> isCovered;
    public required Action show;

    float clearFor;

    /// <summary>An inactive object: activate it to join the queue, once for each scene.</summary>
    public static SceneObject For(GameAssets assets, Action show) =>
        new("Turn", active: false) { new PopupTurn { isCovered = assets.Flow.IsCovered, show = show } };

    protected override void AtEnable() => clearFor = 0;

    protected override void EachFrame()
    {
        clearFor = isCovered.Value || Popup.AnyOpen ? 0 : clearFor + World.Time.RealDelta;
        if (clearFor < Pause) return;
        Disable();
        show();
    }
}
