namespace Velmora.Utils;

/// <summary>Now and then gives a collision mesh the mesh that a renderer is showing.</summary>
public sealed class ColliderUpdater : Component
{
    /// <summary>In seconds of game time.</summary>
    public float updatePeriod = 0.1f;

    public required MeshRenderer meshFilter;
    public required CollisionMesh meshCollider;

    float timer;

    public void SetUpdatePeriod(float seconds) => updatePeriod = seconds;

    protected override void EachFrame()
    {
        timer += World.Time.Delta;
        if (timer < updatePeriod) return;

        timer = 0;
        meshCollider.Mesh = meshFilter.Mesh;
    }
}
