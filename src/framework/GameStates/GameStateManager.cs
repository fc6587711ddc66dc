using VelmoraCore.Utils;

namespace Velmora.GameStates;

/// <summary>
/// Starts play and lets only the first result through. It never forgets that result, so each level scene brings its own, with
/// <c>dontDestroyOnLoad</c> cleared.
/// </summary>
public sealed class GameStateManager : Singleton<GameStateManager>
{
    public required GameStateEvents gameStateEvents;
    public bool autoStartGame = true;

    public bool Started { get; private set; }
    public bool Finished { get; private set; }
    public bool Won { get; private set; }

    protected override void AtEnable()
    {
        WhileEnabled(gameStateEvents.OnPlay, () => Started = true);
        WhileEnabled(gameStateEvents.OnWin, () => Finished = Won = true);
        WhileEnabled(gameStateEvents.OnGameOver, () => Finished = true);
    }

    protected override void AtStart() { if (autoStartGame) Play(); }

    public void Play() => gameStateEvents.TriggerPlayEvent();

    public void Win() { if (!Finished) gameStateEvents.TriggerWinEvent(); }

    public void GameOver() { if (!Finished) gameStateEvents.TriggerGameOverEvent(); }
}
