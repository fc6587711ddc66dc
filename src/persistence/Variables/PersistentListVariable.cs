namespace PersistentSO;

/// <summary>A saved list. Every operation rewrites the file and raises both events, whether or not it changed the list.</summary>
public abstract class PersistentListVariable<T> : PersistentVariable<List<T>>
{
    protected PersistentListVariable() => initialValue = [];

    public void Add(T item) => Change(items => items.Add(item));

    public void AddRange(IEnumerable<T> items)
    {
        foreach (var item in items) Add(item);
    }

    public void AddOrChange(T item, Predicate<T> predicate) => Change(items =>
    {
        int index = items.FindIndex(predicate);
        if (index < 0) items.Add(item);
        else items[index] = item;
    });

    public void AddUnique(T item) => Change(items =>
    {
        if (!items.Contains(item)) items.Add(item);
    });

    public void Remove(T item) => Change(items => items.Remove(item));
    public void SetItem(int index, T item) => Change(items => items[index] = item);
    public void SetValue(IEnumerable<T> items) => Value = [.. items];
    public bool Contains(T item) => Value.Contains(item);

    public override void Reset() => Value = InitialValue.ConvertAll(GetItemCopy);

    protected virtual T GetItemCopy(T item) => RecordJson.Copy(item);

    /// <summary>Edits a copy, so that a write that fails leaves the cached list as the file has it.</summary>
    void Change(Action<List<T>> edit)
    {
        List<T> items = [.. Value];
        edit(items);
        Value = items;
    }
}
