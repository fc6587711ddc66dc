namespace Skeinwork.Engine;

/// <summary>Films the scene along its object's forward axis. Screen points are pixels from the lower left.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera whose picture fills the window: the one enabled last.</summary>
    public static Camera? Main => World.Current.Shared<RenderPipeline>().Cameras is [.., var newest] ? newest : null;

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic picture, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public Color Background { get; set; } = Color.Black;

    /// <summary>The widest shape that the shot is composed for. A wider window sees more at the sides, not less above and below.</summary>
    public float WidestAspect { get; set; } = float.PositiveInfinity;

    /// <summary>Composes the shot in the room that the canvases have, above <see cref="UiSystem.ReservedFoot"/>.</summary>
    public bool LeavesFoot { get; init; }

    /// <summary>The screen point straight ahead of the lens.</summary>
    public Vector2 Middle => Room.Center;

    /// <summary>Width over height of the composed shot.</summary>
    public float Aspect => Math.Min(Room.Width / Room.Height, WidestAspect);

    /// <summary>From the world to the camera's own space: x right, y up, z away from the lens.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    Rect Room => World.Ui.Room(LeavesFoot);

    protected override void AtEnable() => World.Shared<RenderPipeline>().Cameras.Add(this);
    protected override void AtDisable() => World.Shared<RenderPipeline>().Cameras.Remove(this);

    /// <summary>How much of the world one pixel covers at a distance in front of the lens.</summary>
    public float UnitsPerPixel(float depth) =>
        2 * (Orthographic ? OrthographicSize : depth * float.TanPi(Math.Clamp(FieldOfView, 0.1f, 179) / 360)) / Room.Height;

    /// <summary>Where a point shows, with its distance in front of the lens as z.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        float scale = UnitsPerPixel(seen.Z);
        return new(Middle + (scale == 0 ? default : new Vector2(seen.X, seen.Y) / scale), seen.Z);
    }

    public Vector3 ToWorld(Vector2 screenPoint, float depth) =>
        Transform.Position + Vector3.Transform(new Vector3((screenPoint - Middle) * UnitsPerPixel(depth), depth), Transform.Rotation);

    /// <summary>The ray from the near plane through everything that shows at a screen point.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var through = new Vector3(Orthographic ? default : (screenPoint - Middle) * UnitsPerPixel(1), 1);
        return new(ToWorld(screenPoint, Near), Vector3.Normalize(Vector3.Transform(through, Transform.Rotation)));
    }
}
