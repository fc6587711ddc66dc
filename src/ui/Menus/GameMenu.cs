/*
 * Waits for a win or game-over event, then shows the matching panel after a delay. Finish lets the
 * first event through and starts the routine, which hands over to OpenPanel and then AnimatePanel.
 * Waiting and growing both run on real time, so a slowed or paused game does not hold them up.
 */
using Velmora.GameStates;
using VelmoraCore;

namespace Velmora.UI;

/// <summary>Opens the win or the game-over panel a little after a level ends. Only the first outcome counts.</summary>
public sealed class GameMenu : Component
{
    public required LevelSystem levelSystem;
    public required GameStateEvents gameStateEvents;
    public required SceneObject winPanel, gameOverPanel;
    public float winPanelOpenDelay = 2.5f;
    public float winPanelOpenDuration = 0.7f;
    public float failPanelOpenDelay = 0.5f;
    public float failPanelOpenDuration = 0.7f;

    SceneObject? _activePanel;
    /// <summary>
    /// Not cleared anywhere in this class, so a win that follows a game over is dropped.
    /// </summary>
    bool _gameFinished;

    protected override void AtEnable()
    {
        WhileEnabled(gameStateEvents.OnWin, OnGameWin);
        WhileEnabled(gameStateEvents.OnGameOver, OnGameOver);
    }

    public void OnGameWin() => Finish(winPanel, winPanelOpenDelay, winPanelOpenDuration);
    public void OnGameOver() => Finish(gameOverPanel, failPanelOpenDelay, failPanelOpenDuration);

    public void LoadNextLevel() => levelSystem.LoadNextLevel(randomizeOnRecycle: false);
    public void RestartLevel() => levelSystem.RestartLevel();

    public IEnumerable<Wait> OpenPanelDelayed(SceneObject panel, float delay, float duration)
    {
        yield return Wait.RealSeconds(delay);
        OpenPanel(panel, duration);
    }

    public void OpenPanel(SceneObject panel, float duration)
    {
        _activePanel?.Deactivate();
        _activePanel = panel;
        panel.Activate();
        AnimatePanel(panel.Transform, duration);
    }

    public static void AnimatePanel(Transform panel, float duration)
    {
        // Full width but no height or depth, so the panel springs open from a flat line.
        panel.LocalScale = Vector3.UnitX;
        panel.TweenScale(1, duration).Eased(Ease.OutElastic).On(TweenClock.Real);
    }

    void Finish(SceneObject panel, float delay, float duration)
    {
        if (_gameFinished) return;
        // Set before the delay begins, not when the panel opens, or a second outcome during the
        // wait would start its own routine.
        _gameFinished = true;
        RunRoutine(OpenPanelDelayed(panel, delay, duration));
    }
}
