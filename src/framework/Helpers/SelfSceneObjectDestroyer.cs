namespace Velmora.Utils;

/// <summary>Destroys its own object after a delay in game time.</summary>
public sealed class SelfSceneObjectDestroyer : Component
{
    public float delay;
    public bool autoDestroyOnStart;

    protected override void AtStart() { if (autoDestroyOnStart) DestroySelf(); }

    public void DestroySelf() => SceneObject.DestroyAfter(delay);
}
