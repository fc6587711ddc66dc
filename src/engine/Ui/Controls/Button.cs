namespace Skeinwork.Engine;

/// <summary>Raises an event when a press both begins and ends on it.</summary>
public sealed class Button : Control
{
    public SceneEvent Clicked { get; } = new();

    protected override void Operate(PointerEventKind kind, PointerEvent pointer)
    {
        if (kind == PointerEventKind.Click) Clicked.Raise();
    }
}
