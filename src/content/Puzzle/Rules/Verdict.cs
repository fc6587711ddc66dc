namespace Skeinwork.Content;

/// <summary>
/// Enabled when the moves or the time run out, it calls the level lost only once the board has come to rest. One last move can set
/// off a long chain of merges, keys and clamps that ends in a win.
/// </summary>
public sealed class Verdict : Component
{
    /// <summary>A change in the ropes' total length, in one physics step, that is too small to see.</summary>
    const float Stillness = 0.002f;

    public required PuzzleAssets puzzle;
    public required Func<bool> isSpent;
    public readonly SceneEvent OnLost = new();

    float stillFor, lastLength;

    public Verdict() => Enabled = false;

    protected override void AtEnable() => stillFor = 0;

    protected override void EachPhysicsStep()
    {
        float length = puzzle.Ropes.Objects.Sum(rope => rope.Rope.CalculateLength());
        stillFor = Math.Abs(length - lastLength) > Stillness || puzzle.IsAnythingLeaving ? 0 : stillFor + World.Time.Delta;
        lastLength = length;
        if (stillFor < Tuning.VerdictDelay) return;

        Disable();
        if (isSpent()) OnLost.Raise();
    }
}
