using System.Collections.ObjectModel;

namespace Skeinwork.Engine;

/// <summary>A list that several components share for the length of a run. Each change is announced once it has been made.</summary>
public sealed class SharedList<T> : Collection<T>
{
    public SceneEvent<T> Added { get; } = new();
    public SceneEvent<T> Removed { get; } = new();
    public SceneEvent Cleared { get; } = new();

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        Added.Raise(item);
    }

    protected override void RemoveItem(int index)
    {
        var item = this[index];
        base.RemoveItem(index);
        Removed.Raise(item);
    }

    protected override void SetItem(int index, T item)
    {
        var replaced = this[index];
        base.SetItem(index, item);
        Removed.Raise(replaced);
        Added.Raise(item);
    }

    protected override void ClearItems()
    {
        base.ClearItems();
        Cleared.Raise();
    }
}
