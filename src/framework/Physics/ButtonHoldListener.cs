namespace Velmora.Utils;

/// <summary>Repeats an event for as long as the pointer is held down on this piece of UI.</summary>
public sealed class ButtonHoldListener : Component, IPointerListener
{
    /// <summary>In seconds of game time.</summary>
    public float period = 0.15f;

    public readonly SceneEvent OnDown = new(), OnHold = new(), OnUp = new(), OnExit = new();

    bool pointerDown;
    float pointerDownTimer;

    public void Reset() => (pointerDown, pointerDownTimer) = (false, 0);

    public void AtPointer(PointerEventKind kind, PointerEvent pointer)
    {
        if (kind == PointerEventKind.Down)
        {
            pointerDown = true;
            OnDown.Raise();
        }
        else if (kind is PointerEventKind.Up or PointerEventKind.Exit)
        {
            Reset();
            (kind == PointerEventKind.Up ? OnUp : OnExit).Raise();
        }
    }

    // Hidden under a held pointer it never hears the release, and would go on repeating when it is shown again.
    protected override void AtDisable() => Reset();

    protected override void EachFrame()
    {
        if (!pointerDown) return;

        pointerDownTimer += World.Time.Delta;
        if (pointerDownTimer < period) return;

        pointerDownTimer = 0;
        OnHold.Raise();
    }
}
