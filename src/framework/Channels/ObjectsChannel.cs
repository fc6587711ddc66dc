namespace Velmora.Channels;

/// <summary>A roll of objects that any scene can join or read. Listeners always see it with the change already made.</summary>
public class ObjectsChannel<T> : DataAsset, IResettableObject
{
    public readonly SceneEvent<T> OnAdded = new(), OnRemoved = new();
    public readonly SceneEvent<List<T>> OnAddedMultiple = new(), OnRemovedMultiple = new();
    public readonly SceneEvent OnReset = new(), OnDataChanged = new();

    protected List<T> objects = [];

    /// <summary>In order of registration.</summary>
    public virtual IReadOnlyList<T> Objects => objects;

    /// <summary>Empties the channel without reporting each removal.</summary>
    public virtual void ResetData()
    {
        objects = [];
        OnReset.Raise();
        OnDataChanged.Raise();
    }

    public virtual void Add(T item) => TryAdd(item);

    public virtual bool TryAdd(T item)
    {
        if (objects.Contains(item)) return false;
        objects.Add(item);
        Announce(OnAdded, item);
        return true;
    }

    public virtual void Remove(T item) => TryRemove(item);

    public virtual bool TryRemove(T item)
    {
        if (!objects.Remove(item)) return false;
        Announce(OnRemoved, item);
        return true;
    }

    public virtual void AddMultiple(IEnumerable<T> items)
    {
        List<T> batch = [.. items.Where(item => !objects.Contains(item))];
        batch.ForEach(Add);
        Announce(OnAddedMultiple, batch);
    }

    public virtual void RemoveMultiple(IEnumerable<T> items)
    {
        List<T> batch = [.. items.Where(objects.Contains)];
        batch.ForEach(Remove);
        Announce(OnRemovedMultiple, batch);
    }

    /// <summary>Adopts the list itself, so its owner and the channel see each other's changes.</summary>
    public virtual void SetupData(List<T> list)
    {
        objects = list;
        OnDataChanged.Raise();
    }

    void Announce<TChange>(SceneEvent<TChange> change, TChange what)
    {
        change.Raise(what);
        OnDataChanged.Raise();
    }
}
