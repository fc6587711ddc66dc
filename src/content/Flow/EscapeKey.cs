namespace Skeinwork.Content;

/// <summary>
/// A step back that a scene offers to the Escape key when no popup is open. It answers whether it took the step; the step of the
/// highest rank that does is the only one taken.
/// </summary>
public sealed class EscapeStep : Component
{
    public required Func<bool> take;

    /// <summary>Higher ranks are asked first: putting down what the hand holds comes before leaving the screen.</summary>
    public int rank;
}

/// <summary>
/// Escape closes the topmost popup, or takes the first step back that the screens offer. A popup that cannot be closed keeps the
/// key to itself, and so does one that is still coming in, which the player has not seen yet. Nothing happens while a field has the
/// keyboard, which takes Escape to end its editing, or while the game is covered between scenes.
/// </summary>
public sealed class EscapeKey : Component
{
    public required SharedVariable<bool> isCovered;

    // Before the text fields, which drop the keyboard on this very key.
    public override int ExecutionOrder => -1000;

    protected override void EachFrame()
    {
        if (!World.Input.WasPressed(Key.Escape) || World.Ui.Focus is not null || isCovered.Value) return;

        if (Topmost() is { } popup)
        {
            if (popup.IsReady) popup.Back?.Invoke();
            return;
        }

        foreach (var step in World.Scenes.FindAll<EscapeStep>().OrderByDescending(step => step.rank))
            if (step.take()) return;
    }

    // Of two at the same height, the one that joined the screen last lies on top.
    Popup? Topmost()
    {
        (Popup? top, int height) = (null, int.MinValue);
        foreach (var canvas in World.Ui.Canvases)
        {
            if (canvas.SceneObject.Find<Popup>() is not { IsOpen: true } popup || canvas.StackOrder < height) continue;
            (top, height) = (popup, canvas.StackOrder);
        }
        return top;
    }
}
