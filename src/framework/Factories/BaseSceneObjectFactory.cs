namespace Velmora.Factory;

/// <summary>Makes objects. Position and rotation are in world space; the scale is local.</summary>
public abstract class BaseSceneObjectFactory : DataAsset
{
    /// <summary>Gives nothing when a pool that is needed does not exist.</summary>
    public abstract TComponent? Create<TComponent>(
        Vector3? position = null, Quaternion? rotation = null, Vector3? scale = null, Transform? parent = null)
        where TComponent : Component;
}
