/*
 * Checks the shared move count against the target after each reported move, and stays silent once
 * it has raised its event.
 */
namespace Velmora.Skeinwork;

/// <summary>Fires once, when the player has made so many moves.</summary>
public sealed class SkipLevelButtonActivator : Component
{
    public required SharedVariable<int> currentMoveCount;
    public required ValueReference<int> targetMoveCount;
    public readonly SceneEvent OnReachMoveCount = new();

    bool hasReachedMoveCount;

    public void OnMoved() => RunRoutine(CheckOnceCounted());

    IEnumerable<Wait> CheckOnceCounted()
    {
        // Other handlers of the same move may raise currentMoveCount later in this frame.
        yield return Wait.EndOfFrame;
        if (hasReachedMoveCount || currentMoveCount.Value < targetMoveCount.Value) yield break;
        OnReachMoveCount.Raise();
        hasReachedMoveCount = true;
    }
}
