namespace Skeinwork.Content;

/// <summary>
/// Holds back a popup that the player did not ask for until the loading screen has opened and no other popup is up, and lets it
/// come only while nothing else of its kind has come on the way to this level. It takes one turn each time it is enabled. Those
/// that wait together go in the order of the scene, after those that cannot wait. Nor does it come once the level on show is in
/// play: a popup that has not come before the player's first touch of the board stays away until they have left the level.
/// </summary>
public sealed class PopupTurn : Component
{
    /// <summary>Seconds of clear screen before a turn, so that the player sees where they are.</summary>
    public const float Pause = 0.35f;

    /// <summary>What lets the others go first, and waits for the next level when one of them came.</summary>
    public const float PatientPause = Pause + 0.2f, LastPause = Pause + 0.4f;

    public required SharedVariable<bool> isCovered;
    public required OfferAssets offers;
    public required PuzzleAssets puzzle;

    /// <summary>Brings the popup up, and answers whether anything came up.</summary>
    public required Func<bool> show;

    public float pause = Pause;

    /// <summary>Off for a popup that ends what the player sat and watched, which is no interruption.</summary>
    public bool keepsToGap = true;

    float clearFor;

    /// <summary>An inactive object: activate it to join the queue, once for each scene.</summary>
    public static SceneObject For(GameAssets assets, Action show, float pause = Pause) =>
        new("Turn", active: false) { Of(assets, () => { show(); return true; }, pause) };

    public static PopupTurn Of(GameAssets assets, Func<bool> show, float pause = Pause) =>
        new() { isCovered = assets.Flow.IsCovered, offers = assets.Offers, puzzle = assets.Puzzle, show = show, pause = pause };

    protected override void AtEnable() => clearFor = 0;

    protected override void EachFrame()
    {
        bool held = isCovered.Value || Popup.AnyOpen || puzzle.IsMoveUnderWay || offers.LevelInPlay || (keepsToGap && !offers.GapIsFree);
        clearFor = held ? 0 : clearFor + World.Time.RealDelta;
        if (clearFor < pause) return;
        Disable();
        if (show() && keepsToGap) offers.TakeGap();
    }
}
