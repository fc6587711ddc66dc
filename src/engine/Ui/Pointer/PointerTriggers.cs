namespace Skeinwork.Engine;

/// <summary>Turns what the pointer does to an object into scene events.</summary>
public sealed class PointerTriggers : Component, IPointerListener
{
    public List<PointerTrigger> Entries { get; } = [];

    public void AtPointer(PointerEventKind kind, PointerEvent pointer)
    {
        for (int i = 0; i < Entries.Count; i++)
            if (Entries[i].Kind == kind) Entries[i].Raised.Raise();
    }
}

public sealed class PointerTrigger
{
    public required PointerEventKind Kind { get; init; }
    public SceneEvent Raised { get; } = new();
}
