using Velmora.GameStates;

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
}
