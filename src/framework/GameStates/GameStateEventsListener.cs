namespace Velmora.GameStates;

/// <summary>Passes the game state on to its scene. A win and a game over are each followed by the finished event.</summary>
public class GameStateEventsListener : Component
{
    public required GameStateEvents gameStateEvents;
    public readonly SceneEvent OnGameStartedEvent = new(), OnGamePausedEvent = new();
    public readonly SceneEvent OnGameFinishedEvent = new(), OnGameWinEvent = new(), OnGameOverEvent = new();

    protected override void AtEnable()
    {
        WhileEnabled(gameStateEvents.OnPlay, OnGameStarted);
        WhileEnabled(gameStateEvents.OnPause, OnGamePaused);
        WhileEnabled(gameStateEvents.OnWin, OnGameWin);
        WhileEnabled(gameStateEvents.OnGameOver, OnGameOver);
    }

    protected virtual void OnGameStarted() => OnGameStartedEvent.Raise();

    protected virtual void OnGamePaused() => OnGamePausedEvent.Raise();

    protected virtual void OnGameWin()
    {
        OnGameWinEvent.Raise();
        OnGameFinished();
    }

    protected virtual void OnGameOver()
    {
        OnGameOverEvent.Raise();
        OnGameFinished();
    }

    protected virtual void OnGameFinished() => OnGameFinishedEvent.Raise();
}
