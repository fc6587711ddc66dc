using Velmora.ToonShadeUtils;

namespace Velmora.Skeinwork;

/// <summary>A rope on the board: the way to each of its components.</summary>
public sealed class RopeEntity : Component
{
    public required RopeActor Rope { get; init; }
    public required RopeLengthCursor RopeCursor { get; init; }
    public required RopeColorizer RopeColorizer { get; init; }
    public required RopeConnection RopeConnection { get; init; }
    public required RopePinsMerger RopePinsMerger { get; init; }
    public required TriggerChecker TriggerChecker { get; init; }
    public required RopeCollider RopeCollider { get; init; }
    public required RopeTension RopeTension { get; init; }
    public required RopePinsSetup RopePinsSetup { get; init; }
    public required RopeCutter RopeCutter { get; init; }
    public required ToonShadeOutlineWidthHighlighter Highlighter { get; init; }
    public required RopePhysicToggler RopePhysicToggler { get; init; }
    public required GoldenObjectVisualizer GoldenObjectVisualizer { get; init; }
    public required RopeWidthScaler RopeWidthScaler { get; init; }

    /// <summary>Merging or torn: on its way off the board, and no longer in any other rope's way.</summary>
    public bool IsLeaving => RopePinsMerger.IsMergeStarted || RopeCutter.IsTorn;
}
