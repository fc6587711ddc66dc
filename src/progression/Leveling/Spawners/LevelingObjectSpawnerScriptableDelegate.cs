using System.Diagnostics.CodeAnalysis;

namespace Velmora.Leveling;

/// <summary>Lets data assets reach the spawner of the running scene.</summary>
public sealed class LevelingObjectSpawnerScriptableDelegate : DataAsset
{
    LevelingObjectSpawner? spawner;

    public LevelingObjectSpawner Spawner => spawner ?? throw new InvalidOperationException($"No spawner has registered with {Name}.");
    public IReadOnlyList<LevelingBehaviour> Items => Spawner.Items;
    public int Count => Items.Count;

    public void SetData(LevelingObjectSpawner live) => spawner = live;

    public int CountByLevel(int level) => Items.Count(item => item.Level == level);

    public LevelingBehaviour AddItem(int level) => Spawner.AddItem(level);
    public T? AddItem<T>(int level) where T : class => AddItem(level).SceneObject.Find<T>();

    /// <summary>The item is added either way; the answer is whether it has the component.</summary>
    public bool TryAddItem<T>(int level, [NotNullWhen(true)] out T? item) where T : class => (item = AddItem<T>(level)) is not null;

    public void RemoveItem(LevelingBehaviour item) => Spawner.RemoveItem(item);
    public void RemoveItemAndDestroy(LevelingBehaviour item) => Spawner.RemoveItemAndDestroy(item);
}
