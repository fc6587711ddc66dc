using Velmora.GameStates;
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>A board with its rules and the state that takes the result: the parts of a level scene that others bind to.</summary>
public sealed class PuzzleLevel
{
    public PuzzleLevel(GameAssets assets)
    {
        State = new() { gameStateEvents = assets.Flow.GameState, dontDestroyOnLoad = false };
        Board = new(assets);
        Rules = new(assets, Board, State);
    }

    /// <summary>Results go through this manager, which lets only the first one count.</summary>
    public GameStateManager State { get; }

    public PuzzleBoard Board { get; }
    public PuzzleRules Rules { get; }

    /// <summary>The record that the board was built from, until the level has a result; then the player's next board lies elsewhere.</summary>
    public LevelCreatorSaveData? BoardInPlay => State.Finished ? null : Board.Creator.CurrentCreatorData?.SaveData;
}

/// <summary>Makes its level the <see cref="PuzzleAssets.LevelInPlay"/> for as long as the scene is open.</summary>
sealed class LevelInPlayNote : Component
{
    public required SharedVariable<PuzzleLevel?> inPlay;
    public required PuzzleLevel level;

    protected override void AtEnable() => inPlay.Value = level;

    protected override void AtDisable()
    {
        if (inPlay.Value == level) inPlay.Value = null;
    }
}
