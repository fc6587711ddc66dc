/*
 * Checks what casts hit, how far away and in which order, and which object hears of the pointer.
 * Down starts a ray at height 10, so a hit at height h has the distance 10 - h. Box places a cube
 * over the origin whose top lies half a unit above the given height, and PointerRecorder lists the
 * events that reach its object.
 */
namespace Skeinwork.Tests.EngineTests;

public sealed class CastTests : IDisposable
{
    readonly TestWorld test = new();

    PhysicsWorld Physics => test.World.Physics;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("box", 0.9f, 0, 1f)]
    [InlineData("box", 1.1f, 0, null)]
    [InlineData("box", 1.3f, 0.5f, 1.4f)]
    [InlineData("turned box", 0.5f, 0, 0.9142f)]
    [InlineData("sphere", 0.6f, 0, 0.8f)]
    [InlineData("sphere", 1.01f, 0, null)]
    [InlineData("sphere", 1.2f, 0.5f, 0.9f)]
    [InlineData("capsule", 0.6f, 0, 1.8f)]
    [InlineData("lying capsule", 0.9f, 0, 1f)]
    [InlineData("mesh", 0.9f, 0, 1f)]
    [InlineData("mesh", 0, 0, 1f)]
    [InlineData("mesh", 1.3f, 0.5f, 1.4f)]
    [InlineData("mesh", 1.6f, 0.5f, null)]
    public void A_cast_from_above_stops_at_the_scaled_and_turned_surface(string kind, float x, float radius, float? height)
    {
        // The last word names the shape, and a word before it sets the roll.
        CollisionShape shape = kind.Split(' ')[^1] switch
        {
            "box" => new CollisionBox(),
            "sphere" => new CollisionSphere(),
            "capsule" => new CollisionCapsule(),
            _ => new CollisionMesh { Mesh = Meshes.Box(Vector3.One) },
        };
        var roll = kind.StartsWith("turned") ? 45 : kind.StartsWith("lying") ? 90 : 0;
        test.Add(new SceneObject("Shape", new(5, 0, 0), new(0, 0, roll), new Vector3(2)) { shape });

        // At scale 2 the box reaches 1 from its centre. For a cast sphere, height is that of its
        // centre on touching: at x = 1.3 a radius of 0.5 meets the edge 0.3 to the side, so the
        // centre stops sqrt(0.25 - 0.09) = 0.4 above it, at 1.4. The turned box points an edge
        // upwards, hence sqrt(2) - 0.5 = 0.9142.
        var hits = Physics.CastSphereAll(Down(5 + x), radius, LayerMask.All);

        if (height is null) Assert.Empty(hits);
        else Assert.Equal(10 - height.Value, Assert.Single(hits).Distance, 0.002f);
    }

    [Fact]
    public void A_slanted_ray_reports_the_point_and_normal_of_the_face_it_meets()
    {
        test.Add(new SceneObject("Floor") { new CollisionBox { Size = new(100, 1, 100), Center = new(0, -0.5f, 0) } });

        Assert.True(Physics.CastRay(new(new(60, 20, 0), new(-1, -1, 0)), LayerMask.All, out var hit));
        // Falling 20 at 45 degrees takes the ray 20 along X, from 60 to 40.
        Assert.True(Vector3.Distance(new(40, 0, 0), hit.Point) < 0.001f);
        Assert.True(Vector3.Distance(Vector3.UnitY, hit.Normal) < 0.001f);
    }

    [Fact]
    public void Hits_come_nearest_first_within_the_mask_the_distance_and_the_buffer()
    {
        CollisionShape low = Box(0), high = Box(4), middle = Box(2);
        Box(6, layer: 3);
        Box(8).Enabled = false;
        // This box encloses the start of the ray at height 10 and isn't reported.
        Box(10);
        var mask = LayerMask.Of(0);

        Assert.Equal([high, middle, low], Physics.CastRayAll(Down(0), mask).Select(hit => hit.Shape));
        Assert.Equal([high], Physics.CastRayAll(Down(0), mask, maxDistance: 7).Select(hit => hit.Shape));

        // Serves as a used buffer of four slots, two for each cast below. The first cast's third
        // hit doesn't fit. The second finds one box within 7, so its spare slot must be cleared
        // rather than keep an old hit.
        var results = Physics.CastRayAll(Down(0), LayerMask.All);
        Physics.CastBatch([new(Down(0), mask, 99, MaxHits: 2), new(Down(0), mask, 7, MaxHits: 2)], results);
        Assert.Equal([high, middle, high, null], results.Select(hit => (CollisionShape?)hit.Shape));
    }

    [Fact]
    public void The_pointer_is_reported_to_the_object_under_it_through_trigger_volumes_but_not_through_solids()
    {
        test.Add(new SceneObject("Camera", new(0, 10, 0), new(90, 0, 0)) { new Camera() });
        var listener = Box(0).SceneObject.Add(new PointerRecorder());
        var cover = Box(2);
        var middle = test.World.ScreenSize / 2;

        test.Click(middle);
        Assert.Empty(listener.Heard);

        cover.IsTrigger = true;
        test.Click(middle);
        test.Drag(middle, Vector2.Zero, seconds: 0);
        // The drag ends in the corner of the screen, off the box. The pressed object still hears
        // the drag and the release, but no second click.
        Assert.Equal(
            "Entered Hovering Pressed Hovering Clicked Released Hovering Pressed Exited Dragged Released",
            string.Join(' ', listener.Heard));
    }

    static Ray Down(float x) => new(new(x, 10, 0), -Vector3.UnitY);

    CollisionBox Box(float height, int layer = 0) =>
        test.Add(new SceneObject("Box", new(0, height, 0), layer: layer) { new CollisionBox() }).Get<CollisionBox>();

    sealed class PointerRecorder : Component, IShapePointerListener
    {
        public List<ShapePointerEvent> Heard { get; } = [];

        public void AtPointer(ShapePointerEvent happened) => Heard.Add(happened);
    }
}
