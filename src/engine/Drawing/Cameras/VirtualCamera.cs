namespace Skeinwork.Engine;

/// <summary>A shot that the brain may take: a place, a direction and a lens.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The highest is live; among equals, the one enabled last.</summary>
    public int Priority { get; set; } = 10;

    public float FieldOfView { get; set; } = 60;
    public float OrthographicSize { get; set; } = 5;

    protected override void AtEnable() => World.Shared<RenderPipeline>().VirtualCameras.Add(this);
    protected override void AtDisable() => World.Shared<RenderPipeline>().VirtualCameras.Remove(this);

    internal Shot Compose()
    {
        var follow = SceneObject.Find<CameraFollow>();
        var position = follow is { target.IsAlive: true } ? follow.target.Position + follow.Offset : Transform.Position;
        if (SceneObject.Find<CameraOffset>() is { } shift) position += Vector3.Transform(shift.Offset, Transform.Rotation);
        return new(position, Transform.Rotation, FieldOfView, OrthographicSize);
    }
}

/// <summary>Keeps the virtual camera beside it at a fixed offset, in world space, from a target.</summary>
public sealed class CameraFollow : Component
{
    public Transform? target;

    public Vector3 Offset { get; set; }
}

/// <summary>Shifts the shot of the virtual camera beside it, along that camera's own axes.</summary>
public sealed class CameraOffset : Component
{
    public Vector3 Offset { get; set; }
}
