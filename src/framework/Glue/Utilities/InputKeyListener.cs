namespace VelmoraCore.Utils;

/// <summary>Raises one event when a key goes down, and another at intervals while it is held.</summary>
public sealed class InputKeyListener : Component
{
    public required Key keyCode;
    public float holdInterval = 0.1f;
    public readonly SceneEvent OnInputKey = new(), OnInputHold = new();

    float holdTimer;

    protected override void EachFrame()
    {
        if (World.Input.WasPressed(keyCode)) OnInputKey.Raise();
        if (!World.Input.IsHeld(keyCode)) return;

        holdTimer += World.Time.Delta;
        if (holdTimer < holdInterval) return;
        holdTimer = 0;
        OnInputHold.Raise();
    }
}
