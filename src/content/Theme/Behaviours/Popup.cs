using Velmora.UI;

namespace Skeinwork.Content;

/// <summary>
/// A canvas that covers the game while its object is active. Activating the object opens it, too. Its buttons answer only a press
/// that begins once it has come all the way in: one that began before, or while it was still coming, goes nowhere.
/// </summary>
public sealed class Popup : Component
{
    /// <summary>Screens sort below this; toasts and scene transitions above.</summary>
    public const int StackOrder = 100;

    const float ClosingTime = 0.14f, ClosedScale = 0.85f;

    public required CanvasGroup group;
    public required Transform body;

    /// <summary>On the body: what goes while another popup is open over this one. Without it, the whole popup stays.</summary>
    public CanvasGroup? face;
    public required AnimatedPanel entrance;

    Tween? closing;
    float inFor;

    public static bool AnyOpen
    {
        get
        {
            var canvases = World.Current.Ui.Canvases;
            for (int i = 0; i < canvases.Count; i++)
                if (canvases[i].SceneObject.Find<Popup>() is not null) return true;
            return false;
        }
    }

    public bool IsOpen => IsRunning && closing is null;

    /// <summary>Open, all the way in, and with no press on it that began too early: its buttons answer.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Game seconds from opening until the card stands still.</summary>
    float EntranceTime => Math.Max(entrance.fadeSettings.delay + entrance.fadeSettings.duration,
        entrance.scaleSettings.delay + entrance.scaleSettings.duration);

    /// <summary>What Escape does while this lies on top: whatever its cross or its way out does. None keeps it open.</summary>
    public Action? Back { get; set; }

    public SceneEvent Opened { get; } = new();

    /// <summary>The player pressed the cross. The popup is closing already.</summary>
    public SceneEvent Dismissed { get; } = new();

    /// <summary>It has gone from the screen. Not raised when it goes with its scene.</summary>
    public SceneEvent Closed { get; } = new();

    public void Open()
    {
        closing?.Complete();
        SceneObject.Activate();
    }

    public void Close()
    {
        if (!IsRunning) SceneObject.Deactivate();
        if (!IsOpen) return;
        entrance.KillTargets();
        (group.Interactable, IsReady) = (false, false);
        Sounds.Close.Play();
        closing = Tween.Over(ClosingTime, ShowClosing).Eased(Ease.InQuad).On(TweenClock.Real).For(this)
            .WhenCompleted(SceneObject.Deactivate);
    }

    public void Dismiss()
    {
        Close();
        Dismissed.Raise();
    }

    protected override void AtEnable()
    {
        (inFor, IsReady, group.Interactable) = (0, false, false);
        Sounds.Open.Play();
        Opened.Raise();
    }

    protected override void EachFrame()
    {
        // The entrance runs on game time, and would leave the popup of a paused game invisible.
        if (World.Time.Scale == 0 && closing is null) entrance.KillTargets();
        if (!IsReady && closing is null) ComeIn();

        // Under another popup only the veil stays, so that no button of this one seems to belong to that one.
        if (face is not null) face.Alpha = IsCovered() ? 0 : 1;
    }

    // The press that is down now began before the card could be seen, or on a card that was still on its way: it must come to
    // nothing, so the buttons wait for it to end.
    void ComeIn()
    {
        inFor = World.Time.Scale == 0 ? EntranceTime : inFor + World.Time.Delta;
        if (inFor < EntranceTime || World.Input.PointerHeld) return;
        (IsReady, group.Interactable) = (true, true);
    }

    bool IsCovered()
    {
        var canvases = World.Ui.Canvases;
        bool above = false;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i].SceneObject;
            if (above && canvas.Find<Popup>() is { IsOpen: true }) return true;
            above |= canvas == SceneObject;
        }
        return false;
    }

    protected override void AtDisable()
    {
        closing?.Kill();
        (closing, group.Interactable, IsReady) = (null, true, false);
        ShowClosing(0);
        if (!SceneObject.Active) Closed.Raise();
    }

    void ShowClosing(float progress) => (group.Alpha, body.LocalScale) = (1 - progress, new(float.Lerp(1, ClosedScale, progress)));
}
