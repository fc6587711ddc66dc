namespace Skeinwork.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of the kind, which the object must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>Looks on this object, then on each one above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Transform.Parent?.SceneObject.FindAbove<T>();

    /// <summary>Looks on this object, then below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class =>
        Family(includeInactive).Select(member => member.Find<T>()).FirstOrDefault(found => found is not null);

    /// <inheritdoc cref="FindBelow{T}"/>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Family(includeInactive).SelectMany(member => member.components.OfType<T>())];

    /// <summary>This object, whether active or not, and those below it, depth first.</summary>
    public List<SceneObject> Family(bool includeInactive = true)
    {
        List<SceneObject> family = [];
        Gather(this);
        return family;

        void Gather(SceneObject member)
        {
            family.Add(member);
            foreach (var child in member.Transform.Children)
            {
                if (includeInactive || child.SceneObject.active) Gather(child.SceneObject);
            }
        }
    }
}
