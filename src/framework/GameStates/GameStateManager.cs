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

    bool _started, _finished, _won;

    public bool Started => _started;
    public bool Finished => _finished;
    public bool Won => _won;

    protected override void AtEnable()
    {
        WhileEnabled(gameStateEvents.OnPlay, () => _started = true);
        WhileEnabled(gameStateEvents.OnWin, () => _finished = _won = true);
        WhileEnabled(gameStateEvents.OnGameOver, () => _finished = true);
    }

    protected override void AtStart() { if (autoStartGame) Play(); }

    public void Play() => gameStateEvents.TriggerPlayEvent();

    public void Win() { if (!_finished) gameStateEvents.TriggerWinEvent(); }

    public void GameOver() { if (!_finished) gameStateEvents.TriggerGameOverEvent(); }
}
