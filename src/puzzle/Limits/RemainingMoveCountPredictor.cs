/*
 * Rebuilds a shared estimate from the channel's contact groups, each frame while autoUpdate is on
 * and otherwise only when the public method is called.
 */
namespace Velmora.Skeinwork;

/// <summary>Guesses the moves still needed, from the sizes of the groups of touching ropes.</summary>
public sealed class RemainingMoveCountPredictor : Component
{
    public required RopesChannel ropesChannel;
    public bool autoUpdate = true;
    public required SharedVariable<int> predictedRemainingMoveCount;
    public float multiplierByContactCount = 1.5f;

    public void UpdatedPredictedRemainingMoveCount()
    {
        predictedRemainingMoveCount.Value = 0;
        // Each group is rounded up by itself: at 1.5, two groups of 3 give 5 + 5 = 10, not 9.
        foreach (var group in ropesChannel.GetContactGroups())
            predictedRemainingMoveCount.Value += (int)MathF.Ceiling(multiplierByContactCount * group.Count);
    }

    protected override void EachFrame()
    {
        if (autoUpdate) UpdatedPredictedRemainingMoveCount();
    }
}
