/*
 * Wires the level builder, the saver and the rope colouring to one set of channels and shared
 * variables, those of Puzzle. What the creator puts there is what the saver and the colours are
 * given, so a setting added to the record needs the same variable in both creator and saver.
 */
using Velmora.Skeinwork;

namespace Skeinwork.Content;

// From a level record to the board, and back.
public sealed partial class PuzzleBoard
{
    /// <summary>
    /// The constructor must set Puzzle and ropes before calling this, as their values are read here
    /// at once. The templates are lambdas that run only when called, so they may use parts of the
    /// board that are assigned later, such as Dragging and Taps.
    /// </summary>
    LevelCreator NewCreator() => new()
    {
        pinTemplate = () => PinTemplate.Build(this),
        ropeTemplate = () => RopeTemplate.Build(this),
        columnTemplate = () => FeatureTemplates.Column(Puzzle),
        clampTemplate = () => FeatureTemplates.Clamp(Puzzle),
        keyTemplate = () => FeatureTemplates.Key(Puzzle),
        limits = new() { columns = Tuning.BoardColumns, rows = Tuning.BoardRows },
        moveCount = Puzzle.MovesLeft,
        hasMoveCount = Puzzle.HasMoveLimit,
        timeLimit = Puzzle.SecondsLeft,
        hasTimeLimit = Puzzle.HasTimeLimit,
        useNearColors = Puzzle.UseNearColors,
        useCustomNearColors = Puzzle.UseCustomNearColors,
        customNearColors = Puzzle.CustomNearColors,
        mapProfileData = Puzzle.Map,
        pinsChannel = Puzzle.Pins,
        ropesChannel = Puzzle.Ropes,
        columnsChannel = Puzzle.Columns,
        clampsChannel = Puzzle.Clamps,
        keysChannel = Puzzle.Keys,
        dropTargetsChannel = Puzzle.DropTargets,
        dropTargetHoldersChannel = Puzzle.Holders,
        transformAutoGridLayoutChannel = Puzzle.Grid,
        pinSlotsChannel = Puzzle.Slots,
        pinsParent = pins.Transform,
        ropesParent = ropes.Transform,
        clampsParent = clamps.Transform,
    };

    /// <summary>
    /// The limits are the live variables, not copies: once a limit of 20 moves has counted down by
    /// 3, MovesLeft holds 17 here too.
    /// </summary>
    LevelSaver NewSaver() => new()
    {
        pinsChannel = Puzzle.Pins,
        pinSlotsChannel = Puzzle.Slots,
        ropesChannel = Puzzle.Ropes,
        columnsChannel = Puzzle.Columns,
        clampsChannel = Puzzle.Clamps,
        keysChannel = Puzzle.Keys,
        gridLayoutChannel = Puzzle.Grid,
        useNearColors = Puzzle.UseNearColors,
        useCustomNearColors = Puzzle.UseCustomNearColors,
        customNearColors = Puzzle.CustomNearColors,
        moveCount = Puzzle.MovesLeft,
        hasMoveCount = Puzzle.HasMoveLimit,
        timeLimit = Puzzle.SecondsLeft,
        hasTimeLimit = Puzzle.HasTimeLimit,
        mapProfileData = Puzzle.Map,
    };

    /// <summary>
    /// Recolor runs Setup on this object when the board is ready. The level system comes from flow,
    /// since Puzzle holds only the palettes and switches.
    /// </summary>
    RopesColorSetup NewColors(FlowAssets flow) => new()
    {
        levelSystem = flow.Levels,
        colorListData = Puzzle.Colors,
        nearColorsData = Puzzle.NearColors,
        ropesChannel = Puzzle.Ropes,
        updateOnChannelDataChanged = true,
        useNearColors = Puzzle.UseNearColors,
        useCustomNearColors = Puzzle.UseCustomNearColors,
        customNearColorList = Puzzle.CustomNearColors,
    };
}
