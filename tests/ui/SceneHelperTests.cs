/*
 * Checks scene helpers that recolour, animate, clamp, shuffle, spawn or listen on ordinary
 * objects. Each test adds one or a few helpers to the world, drives them by calls or by time, and
 * reads the object that they act on. Where a helper picks at random, the test asserts what holds
 * for any pick. Several tests issue a request twice or change the input midway, to show that older
 * work does not linger.
 */
using Velmora.ColorUtils;
using Velmora.RigidbodyUtils;
using Velmora.Skeinwork;
using Velmora.Spawner;
using Velmora.ToonShadeUtils;
using Velmora.TransformUtils;
using Velmora.Tutorials;
using Velmora.VideoHelpers;

namespace Skeinwork.Tests.UiTests;

public sealed class SceneHelperTests : KitTest
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// Two renderers and two updates leave a single journal entry, FF0000: the colour is announced
    /// once for all renderers, and emission neither announces nor replaces setter.Color.
    /// </summary>
    [Fact]
    public void Colouring_leaves_the_shared_material_alone_and_emission_goes_unannounced()
    {
        var shared = new Material(Shader.Toon);
        MeshRenderer main = new() { SharedMaterial = shared }, extra = new() { SharedMaterial = shared };
        var setter = new MeshRendererColorSetter
        {
            renderer = main,
            renderers = { extra },
            OnColorUpdated = { journal.Note<Color>(c => c.ToHex()) },
        };
        setter.UpdateMaterialColor(Red);
        setter.UpdateMaterialEmissionColor(Blue);
        Assert.Equal(("FF0000", Red, Color.White), (journal.Read(), setter.Color, shared.Color));
        Assert.All([main, extra], each => Assert.Equal((Red, Blue), (each.ShownColor("_Color"), each.ShownColor("_EmissionColor"))));
    }

    [Fact]
    public void A_highlight_started_twice_stops_at_once()
    {
        var outline = game.Add(new ToonShadeOutlineWidthHighlighter { renderer = new MeshRenderer() });
        outline.AnimateHighlight();
        // A second start must not leave a loop that StopHighlighting cannot reach; otherwise the
        // width would keep moving after the stop instead of resting at 0.01.
        outline.AnimateHighlight();
        game.Run(1.2f);
        Assert.Equal(1, outline.renderer.ShownNumber("_OutlineWidth"), 0.001f);
        outline.StopHighlighting();
        game.Run(0.3f);
        Assert.Equal(0.01f, outline.renderer.ShownNumber("_OutlineWidth"));
    }

    [Fact]
    public void The_hand_drags_from_source_to_target_again_and_again_until_stopped()
    {
        var hand = game.Add(new AssistHandController { scalePivot = Spot() });
        var looper = game.Add(new AssistHandAnimLooper { handController = hand, source = Spot(new(1, 0, 0)), target = Spot(new(5, 0, 0)) });
        game.Run(0.2f);
        Near(new(1, 0, 0), hand.Transform.Position);
        // Now 0.96 seconds in, the hand has arrived and its pivot is pressed down to about 0.6.
        game.Run(0.76f);
        Near(new(5, 0, 0), hand.Transform.Position);
        Assert.Equal(0.6f, hand.scalePivot.LocalScale.X, 0.03f);

        // The next round must read the source's position afresh. Stopping while the hand is there
        // leaves it at -3, and the two further seconds show that no later drag starts.
        looper.source!.Position = new(-3, 0, 0);
        game.Run(0.5f);
        looper.StopMoving();
        game.Run(2);
        Near(new(-3, 0, 0), hand.Transform.Position);
    }

    /// <summary>
    /// The device name is set before the component is added, and no frame runs afterwards, so the
    /// decision has to fall during the add. Dropping the outlines logs one message more than
    /// keeping them.
    /// </summary>
    [Theory]
    [InlineData("PowerVR Rogue GE8320", false, 2)]
    [InlineData("Mali-G76", true, 1)]
    public void Outlines_are_dropped_only_on_the_chips_that_crash(string device, bool outlines, int messages)
    {
        var pipeline = game.World.Shared<RenderPipeline>();
        pipeline.DeviceName = device;
        game.Add(new ToonShadeCrashFix());
        Assert.Equal((outlines, messages), (pipeline.Draws(RenderPipeline.OutlinePass), game.Log.Count));
    }

    /// <summary>
    /// Angles are compared as signed turns from level: 350 is -10 and stays, 200 is -160 and is
    /// held at -20, which reads as 340, and 90 is held at 20.
    /// </summary>
    [Theory]
    [InlineData(350, 350)]
    [InlineData(200, 340)]
    [InlineData(90, 20)]
    public void A_bodys_roll_is_held_either_side_of_level(float roll, float held)
    {
        // Without gravity, nothing but the clamper acts on the body.
        var body = game.Add(new PhysicsBody { Gravity = default });
        body.Rotation = Rotations.FromAngles(0, 0, roll);
        game.Add(new RigidbodyRotationClamper { body = body, minMaxZRot = new(-20, 20) });
        game.RunFrames(2);
        Assert.Equal(held, body.Rotation.ToAngles().Z, 0.01f);
    }

    [Fact]
    public void Circling_has_no_jump_however_long_it_runs()
    {
        var pivot = game.Add(new TransformCirclerShaker { shakePivot = Spot(), shakeRadius = 2f, shakeSpeed = 100f }).shakePivot;
        // Brings the pivot onto its circle first, so that the first measured step is a full chord.
        game.RunFrames(2);
        for (int step = 0; step < 200; step++)
        {
            var before = pivot.LocalPosition;
            game.RunFrames();
            // A chord is 2 * radius * sin(angle / 2), so radius 2 and 4 * sin(1) mean 2 radians a
            // frame. Over 200 steps that is 400 radians, some 64 turns, with an equal step across
            // each wrap of the angle.
            Assert.Equal(4 * MathF.Sin(1), Vector3.Distance(before, pivot.LocalPosition), 0.001f);
        }
    }

    /// <summary>
    /// The second request replaces the first, so y ends at 2, not 5, while the switched-off axes
    /// stay at 1.
    /// </summary>
    [Fact]
    public void A_single_number_scales_only_the_chosen_axes()
    {
        var scaler = game.Add(new TransformScaler { pivot = Spot(), updateX = false, updateZ = false });
        scaler.ScaleSmooth(5);
        scaler.ScaleSmooth(2);
        game.Run(0.2f);
        Assert.Equal(new(1, 2, 1), scaler.pivot.LocalScale);
    }

    [Fact]
    public void Random_variety_leaves_exactly_one_of_each()
    {
        var shelf = game.Add(new SceneObject("Shelf")
        {
            new RandomChildEnabler(),
            "abc".Select(name => new SceneObject($"{name}", new(name, 0, 0))),
        });
        var children = shelf.Transform.Children;
        Assert.Single(children, child => child.SceneObject.Active);

        game.Add(new RandomTransformsSwapper { transforms = [.. children], autoSwapOnCreation = true });
        // The x positions are the character codes of the names, so finding a, b and c once each
        // proves that positions were exchanged, not copied or lost.
        Assert.Equal(['a', 'b', 'c'], children.Select(child => (char)child.Position.X).Order());

        // One vase spawns at creation and another by the call; a single child means that the
        // earlier one was replaced. The template's position (9, 9, 9) gives way to that of the
        // parent.
        game.Add(new RandomObjectSpawner { parent = Spot(), templates = [() => new("Vase", new(9))], autoSpawnAtCreation = true }).Spawn();
        Assert.Equal(Vector3.Zero, Assert.Single(game.World.Scenes.FindFirst<RandomObjectSpawner>()!.parent.Children).Position);
    }

    [Fact]
    public void A_container_goes_with_its_last_child()
    {
        var box = game.Add(new SceneObject("Box") { new AutoKillWhenNoChildren(), new SceneObject("a"), new SceneObject("b") });
        foreach (bool survives in (bool[])[true, false])
        {
            // The destroyed child has left the list by the next round, so index 0 then means the
            // remaining one.
            box.Transform.Children[0].SceneObject.Destroy();
            game.RunFrames(2);
            Assert.Equal(survives, box.IsAlive);
        }
    }

    /// <summary>
    /// The wall is centred at z = 10 and 2 deep, so the ray through the middle of the screen meets
    /// its near face at z = 9. The wall's layer 3 matches the mask.
    /// </summary>
    [Fact]
    public void The_point_under_the_pointer_is_reported_without_a_press()
    {
        var hit = Vector3.Zero;
        game.Add(new Camera());
        game.Add(new SceneObject("Wall", new(0, 0, 10), layer: 3) { new CollisionBox { Size = new(2) } });
        game.Add(new RaycastPointerListener { fieldMask = LayerMask.Of(3), OnRaycastHitEvent = { point => hit = point } });
        game.MovePointer(game.World.ScreenSize / 2);
        Near(new(0, 0, 9), hit);
    }
}
