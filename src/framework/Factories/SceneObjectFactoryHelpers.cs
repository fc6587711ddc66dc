namespace Velmora.Factory;

/// <summary>Builds and places a template. With neither position nor rotation, it keeps its own placement under the parent.</summary>
public static class SceneObjectFactoryHelpers
{
    public static SceneObject CreateFromTemplate(
        Template template, Vector3? position = null, Quaternion? rotation = null, Vector3? scale = null, Transform? parent = null) =>
        Place(template(), position, rotation, scale, parent);

    public static T CreateFromTemplate<T>(
        Template template, Vector3? position = null, Quaternion? rotation = null, Vector3? scale = null, Transform? parent = null)
        where T : Component => CreateFromTemplate(template, position, rotation, scale, parent).Get<T>();

    public static T CreateFromTemplate<T>(
        Template<T> template, Vector3? position = null, Quaternion? rotation = null, Vector3? scale = null, Transform? parent = null)
        where T : Component
    {
        var component = template();
        Place(component.Transform.Root.SceneObject, position, rotation, scale, parent);
        return component;
    }

    static SceneObject Place(SceneObject built, Vector3? position, Quaternion? rotation, Vector3? scale, Transform? parent)
    {
        if (scale is { } size) built.Transform.LocalScale = size;
        return position is null && rotation is null
            ? built.Place(parent)
            : built.Place(parent, position ?? Vector3.Zero, rotation ?? Quaternion.Identity);
    }
}
