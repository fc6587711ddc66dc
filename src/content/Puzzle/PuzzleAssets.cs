using PersistentSO;
using Velmora.AutoLayout;
using Velmora.ColorUtils;
using Velmora.Draggables;
using Velmora.Skeinwork;
using Velmora.Utils;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public PuzzleAssets Puzzle => field ??= new(Boards.Main);
}

/// <summary>The levels, the channels through which a board's objects find each other, and the settings of the level in play.</summary>
public sealed class PuzzleAssets(LevelsData levels)
{
    public LevelsData Levels => levels;

    public PinsChannel Pins { get; } = new();
    public RopesChannel Ropes { get; } = new();
    public PinSlotsChannel Slots { get; } = new();
    public DraggablesChannel Columns { get; } = new();
    public ClampsChannel Clamps { get; } = new();
    public KeysChannel Keys { get; } = new();
    public DropTargetsChannel DropTargets { get; } = new();
    public DropTargetHoldersChannel Holders { get; } = new();
    public ObjectSelectorsChannel Selectors { get; } = new();
    public TransformAutoGridLayoutChannel Grid { get; } = new();
    public MapProfileData Map { get; } = new();

    public DraggablesControllerChannel Dragging { get; } = new();
    public PinsTapMoveChannel TapMoves { get; } = new();
    public PinInputsChannel PinInputs { get; } = new();
    public PinRopeLimitDragPositionClamper Reach { get; } = new() { maxDistance = Tuning.PinReach };
    public PinCarryTransferer Carrying { get; } = new() { carryHeight = Tuning.CarryHeight };

    public SharedEvent RopeMerged { get; } = new();

    /// <summary>The size of each burst of merges, once it is over.</summary>
    public SharedEvent<int> Combo { get; } = new();

    // The builder sets these from the record; the limits then count down in place.
    public SharedVariable<int> MovesLeft { get; } = new();
    public SharedVariable<bool> HasMoveLimit { get; } = new();
    public SharedVariable<int> SecondsLeft { get; } = new();
    public SharedVariable<bool> HasTimeLimit { get; } = new();
    public SharedVariable<bool> UseNearColors { get; } = new();
    public SharedVariable<bool> UseCustomNearColors { get; } = new();
    public SharedList<Color> CustomNearColors { get; } = [];

    /// <summary>The level whose scene is open, if any: cards shown over it speak of its board.</summary>
    public SharedVariable<PuzzleLevel?> LevelInPlay { get; } = new();

    public SharedVariable<int> MovesMade { get; } = new();
    public SharedVariable<int> SecondsPlayed { get; } = new();
    public SharedVariable<int> PredictedMoves { get; } = new();

    public ColorListData Colors { get; } = new() { colors = [.. Yarns.Colors] };
    public NearColorsListData NearColors { get; } = new()
    {
        ColorListData = [.. Yarns.NearSets.Select(set => new NearColorData([.. set]))],
    };

    public PersistentIntVariable Cuts { get; } = new() { guid = SavedIds.Cuts, initialValue = Tuning.StartingCuts };

    /// <summary>
    /// A move is under way: a pin is in the player's hand, lifted by a click, in flight, or on its way into a slot. Whatever would
    /// cover the board waits for it to end, so that no move is made out of sight or taken from the player.
    /// </summary>
    public bool IsMoveUnderWay =>
        PinInputs.CurrentPinEntities.Exists(pin => pin.IsAlive)
            || Holders.Objects.Any(holder => holder is DefaultDropTargetHolder { IsDraggablePlacing: true });

    /// <summary>A rope is merging, a key flying or a clamp opening, and any of them may free more ropes.</summary>
    public bool IsAnythingLeaving =>
        Ropes.IsAnyRopeMerging || Keys.Objects.Any(key => key.AttachedRope is null) || Clamps.Objects.Any(clamp => clamp.Unlocked);
}
