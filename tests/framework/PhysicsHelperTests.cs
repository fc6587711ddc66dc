/*
 * Checks components that sense, limit or click physics shapes by placing them in a test world and
 * running frames. Handlers write words into a shared list, so a test can compare which events came
 * and in what order. Each case gets a new world and an empty list. Objects must be added before
 * the frames that are meant to affect them, and most checks read state that only those frames
 * bring about.
 */
using Velmora.Tracewind;
using Velmora.Utils;

namespace Skeinwork.Tests.FrameworkTests;

public sealed class PhysicsHelperTests : IDisposable
{
    readonly TestWorld test = new();
    readonly List<string> heard = [];

    Vector2 Middle => test.World.ScreenSize / 2;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(false, "found, lost")]
    [InlineData(true, "scene found, found, scene lost, lost")]
    public void The_sensor_reports_only_changes_and_remembers_its_last_hits(bool sceneEvents, string expected)
    {
        // The quarter turn aims the ray so that it meets both boxes on the x axis. Scene events
        // are expected ahead of the code events for the same change.
        var sensor = test.Add(new Raycaster
        {
            rayPos = test.Add(new SceneObject("Eye", angles: new(0, 0, 90))).Transform,
            layer = LayerMask.All,
            maxHits = 3,
            raycastEveryFrame = true,
            triggerEngineEvents = sceneEvents,
            OnFind = { () => heard.Add("scene found") },
            OnLost = { () => heard.Add("scene lost") },
        });
        sensor.OnFindEvent += () => heard.Add("found");
        sensor.OnLostEvent += () => heard.Add("lost");
        // Nothing is in reach during these frames. The expected text opens with a find, so an
        // empty start must not count as a loss.
        test.RunFrames(2);

        // The far box is listed first on purpose: FirstHit can only be the near one if hits are
        // ordered by distance and not by the order of adding.
        CollisionBox far = new() { Center = new(6, 0, 0) }, near = new() { Center = new(3, 0, 0) };
        var boxes = test.Add(new SceneObject("Boxes") { far, near });
        test.RunFrames(3);
        Assert.Equal(2, sensor.RaycastHitCount);

        // Moving the boxes along z takes both off the ray. HasHit turns false, yet FirstHit and
        // LastHit keep the boxes last seen.
        boxes.Transform.Position = new(0, 0, 5);
        test.RunFrames(3);
        Assert.Equal(expected, string.Join(", ", heard));
        Assert.Equal((near, far, false), (sensor.FirstHit.Shape, sensor.LastHit.Shape, sensor.HasHit));
    }

    [Fact]
    public void A_clamped_body_slows_down_and_passes_through_a_watched_box_once()
    {
        // The limit applies to each axis by size, so 8 on y drops to 5 while -9 on x stays within
        // 9.
        var body = test.Add(new PhysicsBody { Velocity = new(-9, 8, 0) });
        test.Add(new RigidbodyVelocityClamper { body = body, maxVelocity = new(9, 5, 9) });
        // Holds x at zero while the body rises through the box. Without it the body would be at x
        // -3.6 by the time it reached the box's centre at y 2, after 0.4 seconds.
        var fence = test.Add(new PositionClamper { pivot = body.Transform, minPos = Vector3.Zero });
        test.Add(new BoundsInsideListener
        {
            boundsCollider = test.Add(new CollisionBox { Center = new(0, 2, 0) }),
            target = body.Transform,
            debugLog = true,
            OnEnter = { () => heard.Add("in") },
            OnExit = { () => heard.Add("out") },
        });

        test.Run(1);
        Assert.Equal(new(-9, 5, 0), body.Velocity);
        Assert.Equal(["in", "out"], heard);
        Assert.True(test.Logged(LogKind.Message, "Inside Bounds : True"));

        // The fence only held the position and left the velocity alone, so one second at -9 now
        // carries the body past -8.
        fence.SetUpdate(false);
        test.Run(1);
        Assert.True(body.Position.X < -8);
    }

    [Fact]
    public void A_refreshed_collision_mesh_can_be_clicked_and_is_not_refreshed_while_time_stands_still()
    {
        test.Add(new SceneObject("Camera", new(0, 0, -10)) { new Camera() });
        // The shape starts without a mesh and gets one from the renderer through ColliderUpdater,
        // so until a refresh there is nothing to click.
        var shape = new CollisionMesh();
        var renderer = new MeshRenderer { Mesh = Meshes.Box(Vector3.One), SharedMaterial = new(Shader.Toon) };
        test.Add(new SceneObject("Box")
        {
            shape,
            renderer,
            new ColliderUpdater { meshCollider = shape, meshFilter = renderer },
            new OnClickSceneObjectListener { OnMouseUpAsButtonEvent = { () => heard.Add("click") } },
        });

        // The scale doubles as the expected number of clicks so far: 0 while time stands still,
        // then 1. Zero has to come first, because a mesh filled in earlier would remain clickable.
        foreach (var timeScale in (float[])[0, 1])
        {
            test.World.Time.Scale = timeScale;
            test.Run(0.2f);
            test.Click(Middle);
            Assert.Equal(timeScale, heard.Count);
        }

        // At this distance from the centre a thin ray misses the box, while a sphere of radius 1
        // sent along the same line still touches it.
        test.MovePointer(Middle + new Vector2(200, 0));
        Assert.False(RaycastUtils.RaycastFromMousePosition(out _, LayerMask.All));
        Assert.True(RaycastUtils.SphereCastAllFromMousePosition(1, out _, LayerMask.All));
    }

    [Fact]
    public void A_held_button_repeats_until_the_pointer_leaves_it()
    {
        var listener = new ButtonHoldListener { OnHold = { () => heard.Add("hold") }, OnExit = { () => heard.Add("exit") } };
        var button = new SceneObject("Button") { new Image { BlocksPointer = true }, listener }.Sized(100, 100);
        test.Add(new SceneObject("Canvas") { new UiCanvas(), button });

        test.PointerDown(Middle);
        test.Run(0.5f);
        // The corner lies outside the button. The next half second may add only the exit, although
        // the pointer was never released.
        test.MovePointer(Vector2.Zero);
        test.Run(0.5f);

        Assert.Equal(["hold", "hold", "hold", "exit"], heard);
    }
}
