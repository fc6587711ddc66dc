namespace Skeinwork.Engine;

/// <summary>Builds a fresh object, which stays inert until it is placed.</summary>
public delegate SceneObject Template();

/// <summary>Builds a fresh object and hands back the component through which it is used.</summary>
public delegate T Template<out T>() where T : Component;

public static class Templates
{
    /// <summary>
    /// Builds the object and brings it to life under the parent, or in the active scene. Position and rotation are in world
    /// space; where one is left out, the template's own local value stands.
    /// </summary>
    public static SceneObject Spawn(
        this Template template, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        template().Place(parent, position, rotation);

    /// <inheritdoc cref="Spawn(Template, Transform?, Vector3?, Quaternion?)"/>
    public static T Spawn<T>(this Template<T> template, Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
        where T : Component
    {
        var component = template();
        component.Transform.Root.SceneObject.Place(parent, position, rotation);
        return component;
    }
}
