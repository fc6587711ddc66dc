namespace Skeinwork.Engine;

public enum CanvasLayer
{
    /// <summary>Behind the 3D scene.</summary>
    Backdrop,

    /// <summary>In front of the 3D scene.</summary>
    Overlay,
}

/// <summary>
/// The root of a tree of UI objects. It covers the window, scaled so that the design size just fits inside, and so the world
/// position of everything on it is a screen position in pixels.
/// </summary>
public sealed class UiCanvas : UiComponent
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    public CanvasLayer Layer { get; init; } = CanvasLayer.Overlay;

    /// <summary>Higher is in front; of equals, the one shown last.</summary>
    public int StackOrder { get; init; }

    /// <summary>Leaves the canvas where its transform is in the 3D scene, seen through the camera. It takes no pointer input.</summary>
    public bool InWorld { get; init; }

    /// <summary>Looks at a canvas that is in the world; the main camera when none is set.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Reaches down over the strip that the other canvases leave free (see <see cref="UiSystem.ReservedFoot"/>).</summary>
    public bool TakesFoot { get; init; }

    /// <summary>Pixels to a design unit.</summary>
    public float Scale => Math.Max(Math.Min(Room.Width / DesignSize.X, Room.Height / DesignSize.Y), 0.001f);

    public override int ExecutionOrder => AnchoredRect.WakingOrder - 1;

    internal (CanvasLayer, int) Depth => (Layer, StackOrder);

    Rect Room => World.Ui.Room(leavesFoot: !TakesFoot);

    protected override void AtEnable()
    {
        UpdateLayout();
        World.Ui.Show(this);
    }

    protected override void AtDisable() => World.Ui.Hide(this);

    internal void UpdateLayout()
    {
        if (!InWorld) FitWindow();
        AnchoredRect.Arrange(SceneObject);
    }

    void FitWindow()
    {
        (Rect.Floats, Rect.HighAnchor, Rect.ExtraSize) = (true, Rect.LowAnchor, Room.Size / Scale);
        Rect.Follow();
        var (centre, scale) = (new Vector3(Room.Center, 0), new Vector3(Scale) / (Transform.Parent?.Scale ?? Vector3.One));
        if (scale.IsFinite() && (Transform.Position != centre || Transform.LocalScale != scale))
            (Transform.Position, Transform.LocalScale) = (centre, scale);
    }

    /// <summary>From the plane of a transform on this canvas to screen pixels.</summary>
    internal Matrix3x2 ToScreen(Transform transform)
    {
        ref readonly var m = ref transform.ToWorld;
        if (!InWorld) return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        if ((Camera ?? Camera.Main) is not { } camera) return default;

        var origin = camera.ToScreen(m.Translation);
        Vector3 x = camera.ToScreen(transform.ToWorldPoint(Vector3.UnitX)) - origin;
        Vector3 y = camera.ToScreen(transform.ToWorldPoint(Vector3.UnitY)) - origin;
        return origin.Z > 0 ? new(x.X, x.Y, y.X, y.Y, origin.X, origin.Y) : default;
    }
}
