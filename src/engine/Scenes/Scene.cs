namespace Skeinwork.Engine;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name, int buildPosition = -1) => (Name, BuildPosition) = (name, buildPosition);

    public string Name { get; }

    /// <summary>The place in the build's scene list; -1 for a scene from elsewhere.</summary>
    public int BuildPosition { get; }

    /// <summary>False while the scene is on its way, and once it has gone.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Makes the object a root of this scene, where it comes to life if it is new.</summary>
    public void Add(SceneObject sceneObject) => Add([sceneObject]);

    public override string ToString() => Name;

    internal void Add(IReadOnlyList<SceneObject> newRoots)
    {
        foreach (var root in newRoots.Where(root => root.IsAlive))
        {
            root.Transform.MoveUnder(null);
            root.JoinScene(this);
        }
        Lifecycle.Refresh(newRoots);
    }

    internal void Remember(SceneObject root) => roots.Add(root);

    internal void Forget(SceneObject root) => roots.Remove(root);

    internal void DestroyObjects()
    {
        // Destruction callbacks may leave new roots behind.
        while (roots.Exists(root => !root.IsDying)) Lifecycle.Destroy([.. roots]);
        IsLoaded = false;
    }
}
