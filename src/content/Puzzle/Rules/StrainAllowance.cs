using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>
/// A clicked move can leave some other rope overstretched. Every drag near it would then be refused at once, at the cost of a move, so
/// a drag that starts there is only refused for making things worse.
/// </summary>
sealed class StrainAllowance : Component
{
    /// <summary>Lifting the pin takes a little more rope.</summary>
    const float Margin = 0.04f;

    public required PuzzleAssets puzzle;

    protected override void AtEnable() => WhileEnabled(puzzle.Dragging.OnSelect, press => Allow(PinEntity.Of(press.Draggable)));

    void Allow(PinEntity? pin)
    {
        if (pin?.PinConnection.FirstConnectedRope is not { } rope) return;
        float worst = puzzle.Ropes.GetCollidingRopes(rope, includeSelf: true, recursive: false)
            .Max(near => near.IsLeaving ? 0 : near.RopeTension.TensionPercentage);
        pin.SceneObject.Get<PinDragFilter>().maxRopeTensionPercentage = Math.Max(Tuning.RefusalTension, worst + Margin);
    }
}
