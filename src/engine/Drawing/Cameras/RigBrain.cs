namespace Skeinwork.Engine;

/// <summary>Points the camera beside it as the live virtual camera asks, gliding over when another takes the lead.</summary>
public sealed class RigBrain : Component
{
    public float blendSeconds = 0.6f;

    VirtualCamera? shown;
    Shot blendStart;
    float blendLeft;

    /// <summary>Last of all, so that the shot includes whatever moved it this frame.</summary>
    public override int ExecutionOrder => int.MaxValue;

    public Camera? OutputCamera => SceneObject.Find<Camera>();

    public VirtualCamera? Live
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var candidate in World.Shared<RenderPipeline>().VirtualCameras)
                if (best is null || candidate.Priority >= best.Priority) best = candidate;
            return best;
        }
    }

    protected override void AtStart() => Film();
    protected override void LateInFrame() => Film();

    void Film()
    {
        if (Live is not { } live || OutputCamera is not { } camera) return;

        // A shot whose camera has gone with its scene is cut from, not blended from.
        if (live != shown) (blendStart, blendLeft, shown) = (Shot.Of(camera), shown is { IsAlive: true } ? blendSeconds : 0, live);

        blendLeft = Math.Max(0, blendLeft - World.Time.RealDelta);
        float left = blendLeft > 0 ? Math.Min(1, blendLeft / blendSeconds) : 0;
        var shot = live.Compose();
        (left > 0 ? shot.Towards(blendStart, left * left * (3 - 2 * left)) : shot).ApplyTo(camera);
    }
}
