namespace Skeinwork.Engine;

/// <summary>Something the player operates. One that is not interactable still blocks the pointer.</summary>
public abstract class Control : UiComponent, IPointerListener
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, and not locked by a canvas group on or above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
                if (node.SceneObject.Find<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            return Interactable;
        }
    }

    public virtual bool KeepsDrag => false;

    /// <summary><see cref="Interactable"/> as an operation, for binding to events.</summary>
    public void SetInteractable(bool interactable) => Interactable = interactable;

    public void AtPointer(PointerEventKind kind, PointerEvent pointer)
    {
        // A control that was locked while held must still let go.
        if (IsUsable || kind == PointerEventKind.Up) Operate(kind, pointer);
    }

    protected abstract void Operate(PointerEventKind kind, PointerEvent pointer);
}
