namespace Skeinwork.Engine;

/// <summary>The scenes that a world can load, and those it has loaded.</summary>
public sealed class Scenes
{
    readonly List<(string Name, SceneBuilder Build)> buildList = [];
    readonly Dictionary<string, SceneBuilder> catalog = [];
    readonly Queue<SceneOperation> operations = [];
    readonly List<Scene> present = [];
    readonly Log log;

    internal Scenes(Log log)
    {
        this.log = log;
        Active = OpenUntitled();
    }

    /// <summary>Where objects go that are placed without a parent.</summary>
    public Scene Active { get; private set; }

    /// <summary>The home of objects that survive every load.</summary>
    public Scene Lasting { get; } = new("Lasting") { IsLoaded = true };

    /// <summary>The scenes that are loaded or on their way, oldest first.</summary>
    public IReadOnlyList<Scene> Present => present;

    /// <summary>The root objects of every scene, the lasting ones last.</summary>
    public IEnumerable<SceneObject> Roots => present.Append(Lasting).SelectMany(scene => scene.Roots);

    /// <summary>After the scene's components were created and enabled, before they start.</summary>
    public SceneEvent<Scene> Loaded { get; } = new();

    public SceneEvent<Scene> Unloaded { get; } = new();

    /// <summary>The former active scene, then the new one.</summary>
    public SceneEvent<Scene, Scene> ActiveChanged { get; } = new();

    /// <summary>Appends a scene to the build's list; the first has position 0.</summary>
    public void AddToBuild(string name, SceneBuilder build) => buildList.Add((name, build));

    public void AddToCatalog(string key, SceneBuilder build) => catalog.Add(key, build);

    public string? NameInBuild(int position) => buildList.ElementAtOrDefault(position).Name;

    public Scene? Find(string name) => present.Find(scene => scene.Name == name);

    public Scene? Find(int buildPosition) => buildPosition < 0 ? null : present.Find(scene => scene.BuildPosition == buildPosition);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.Active).SelectMany(root => root.FindAllBelow<T>(includeInactive))];

    public T? FindFirst<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public SceneOperation Load(string name, LoadMode mode)
    {
        int position = buildList.FindIndex(entry => entry.Name == name);
        return position < 0 ? Refuse(name, "is not in the build") : Load(new(name, position), buildList[position].Build, mode);
    }

    public SceneOperation Load(int buildPosition, LoadMode mode) => Load(NameInBuild(buildPosition) ?? $"#{buildPosition}", mode);

    public SceneOperation LoadFromCatalog(string key, LoadMode mode) =>
        catalog.TryGetValue(key, out var build) ? Load(new Scene(key), build, mode) : Refuse(key, "is not in the catalog");

    public SceneOperation Unload(string name) => Find(name) is { } scene ? Unload(scene) : Refuse(name, "is not loaded");

    /// <summary>A scene that has gone by the time its turn comes counts as unloaded.</summary>
    public SceneOperation Unload(Scene scene) => Enqueue(scene, () =>
    {
        if (scene.IsLoaded) Drop(scene);
        return true;
    });

    public void MakeActive(Scene scene)
    {
        if (!scene.IsLoaded) log.Error($"The scene \"{scene}\" is not loaded and cannot become the active one.");
        else if (scene != Active)
        {
            (var former, Active) = (Active, scene);
            log.Guard(() => ActiveChanged.Raise(former, scene));
        }
    }

    /// <summary>Finishes what was asked for before this frame; what that asks for in turn waits for the next.</summary>
    internal void FinishOperations()
    {
        for (int left = operations.Count; left > 0; left--) operations.Dequeue().Finish(log);
    }

    internal void DestroyAll()
    {
        foreach (var scene in present.AsEnumerable().Reverse().Append(Lasting).ToList()) scene.DestroyObjects();
    }

    SceneOperation Load(Scene scene, SceneBuilder build, LoadMode mode)
    {
        present.Add(scene);
        return Enqueue(scene, () =>
        {
            // Built before anything is unloaded, so a builder that throws leaves the old scenes standing.
            List<SceneObject>? roots = null;
            log.Guard(() => roots = [.. build()]);
            if (roots is null) present.Remove(scene);
            else Open(scene, roots, mode);
            return roots is not null;
        });
    }

    void Open(Scene scene, List<SceneObject> roots, LoadMode mode)
    {
        var leaving = mode == LoadMode.Alone ? present.FindAll(other => other.IsLoaded) : [];
        scene.IsLoaded = true;
        leaving.Reverse();
        leaving.ForEach(Drop);
        scene.Add(roots);
        log.Guard(Loaded.Raise, scene);
    }

    void Drop(Scene scene)
    {
        scene.DestroyObjects();
        present.Remove(scene);
        if (scene == Active) MakeActive(present.Find(other => other.IsLoaded) ?? OpenUntitled());
        log.Guard(Unloaded.Raise, scene);
    }

    Scene OpenUntitled()
    {
        present.Add(new("Untitled") { IsLoaded = true });
        return present[^1];
    }

    SceneOperation Refuse(string name, string why)
    {
        log.Error($"The scene \"{name}\" {why}.");
        return Enqueue(new(name), () => false);
    }

    SceneOperation Enqueue(Scene scene, Func<bool> work)
    {
        var operation = new SceneOperation(scene, work);
        operations.Enqueue(operation);
        return operation;
    }
}
