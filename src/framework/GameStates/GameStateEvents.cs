namespace Velmora.GameStates;

/// <summary>Announces how the level stands. It keeps no state; <see cref="GameStateManager"/> allows one result per level.</summary>
public sealed class GameStateEvents : DataAsset
{
    public readonly SceneEvent OnPlay = new(), OnPause = new(), OnWin = new(), OnGameOver = new();

    public void TriggerPlayEvent() => OnPlay.Raise();

    public void TriggerPauseEvent() => OnPause.Raise();

    public void TriggerWinEvent() => OnWin.Raise();

    public void TriggerGameOverEvent() => OnGameOver.Raise();
}
