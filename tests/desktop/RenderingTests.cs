/*
 * Draws small scenes with the real renderer in a hidden window and compares the colours of single
 * pixels. The constructor builds window, renderer, world and a camera above the origin, and each
 * test adds its own objects to that world. Two ways lead to a picture: Capture draws one to be
 * read, mostly through Shown, while Show presents a frame only if it differs from the last, and
 * its return value and DrewLittle tell what it did. Lay makes straight ropes for the tests of
 * crossings and shadows, and Cover fills a canvas layer.
 */
using Skeinwork.Content;
using Skeinwork.Desktop;
using Velmora.TextUtils;

namespace Skeinwork.Tests.DesktopTests;

/// <summary>Real GL pixels. The camera looks straight down, with the origin in the middle and 50 pixels to a unit.</summary>
public sealed class RenderingTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly Window window;
    readonly FrameRenderer renderer;
    readonly TestWorld world;
    /// <summary>
    /// AtanPi gives a fraction of pi, so 360 times it is twice the arctangent in degrees, about
    /// 11.4. From a height of 20 that shows 20 * 0.1 = 2 units either side of the middle, or 200
    /// pixels for 4 units. The orthographic size of 2 gives the ground the same scale.
    /// </summary>
    readonly Camera camera = new() { Background = Color.White, FieldOfView = 360 * float.AtanPi(0.1f), OrthographicSize = 2 };

    public RenderingTests()
    {
        // Stands before anything is created, so a skipped test has no window to clean up.
        Assert.SkipWhen(OperatingSystem.IsMacOS(), "macOS lets only the main thread open a window.");
        window = Window.OpenHidden();
        (renderer, world) = (new(window, multisample: false), new());
        world.World.ScreenSize = new(300, 200);
        renderer.Attach(world.World);
        world.Add(new SceneObject("Camera", new(0, 20, 0), new(90, 0, 0)) { camera });
    }

    public void Dispose()
    {
        // The reverse of the order of creation: the renderer draws into the window, which
        // therefore goes last.
        world.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    [Fact]
    public void A_photograph_shows_its_own_set_and_leaves_the_ui_around_it_whole()
    {
        // The set's camera shows 2 by 2 units, with the dot in the upper right quarter and blue
        // elsewhere.
        var photograph = world.World.Shared<Studio>().Photograph(() => new("Set")
        {
            new SceneObject("Camera", new(0, 5, 0), new(90, 0, 0))
            {
                new Camera { Background = Blue, Orthographic = true, OrthographicSize = 1 },
            },
            new SceneObject("Dot", new(0.5f, 0, 0.5f)) { new DiscShape { Radius = 0.3f, Color = Red } },
        }, 64, 64);
        world.Add(new SceneObject("Ground") { new DiscShape { Radius = 9, Color = Color.Black } });
        world.Add(Widgets.Screen("Album", 0,
            Widgets.Figure(null, 400, Green).At(-900, 0), Widgets.Figure(photograph, 960), Widgets.Figure(null, 400, Green).At(900, 0)));
        world.RunFrames();

        // The album scales 900 units to about 94 pixels, so the photograph of 960 is about 100
        // pixels wide around (150, 100). A unit of the set is then 50 pixels, and the dot's centre
        // lies 25 right and 25 up, at (175, 75). The two outer probes find the green figures
        // beside it and the last one the black ground above it.
        var frame = renderer.Capture(world.World);
        Assert.Equal(
            [Green, Red, Blue, Green, Color.Black],
            [frame.PixelAt(56, 100), frame.PixelAt(175, 75), frame.PixelAt(125, 125), frame.PixelAt(244, 100), frame.PixelAt(150, 10)]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Things_are_drawn_where_the_camera_says_that_they_show(bool orthographic)
    {
        camera.Orthographic = orthographic;
        // Well above the ground and off centre, where the two projections part: in perspective the
        // point lies about 118 pixels from the middle across, in orthographic 100. The dot is
        // small enough that a mix-up would miss it.
        Vector3 at = new(2, 3, 1);
        world.Add(new SceneObject("Dot", at) { new DiscShape { Radius = 0.06f, Color = Red } });
        Assert.Equal(Red, Shown(at));
        Assert.Equal(Color.White, Shown(at + new Vector3(0.15f, 0, 0)));
    }

    /// <summary>
    /// Each step changes one thing that the kept picture of the ground depends on and looks at it
    /// straight away: material colour, camera, screen size, texture, and the texture's end.
    /// </summary>
    [Fact]
    public void The_kept_ground_is_redrawn_after_any_change()
    {
        var cloth = world.Add(new MeshRenderer { Mesh = Meshes.Box(new(1, 0, 1)), DrawLayer = DrawLayer.Ground });
        cloth.SharedMaterial = new(Shader.Unlit) { Color = Red };
        Assert.Equal(Red, Shown(default));

        cloth.SharedMaterial.Color = Blue;
        Assert.Equal(Blue, Shown(default));

        // The middle of the screen now shows UnitX, where there is no cloth. Ground kept from
        // before the move would still show blue there.
        camera.Transform.Position += Vector3.UnitX;
        Assert.Equal((Blue, Color.White), (Shown(default), Shown(Vector3.UnitX)));

        world.World.ScreenSize = new(500, 300);
        Assert.Equal(Blue, Shown(default));

        // Texture and colour are multiplied, and green times blue is black.
        cloth.SharedMaterial.MainTexture = Texture.Generate(1, 1, (_, _) => Green);
        Assert.Equal(Color.Black, Shown(default));

        // Without its texture the material shows its plain colour again.
        cloth.SharedMaterial.MainTexture.Destroy();
        Assert.Equal(Blue, Shown(default));
    }

    [Fact]
    public void A_frame_is_presented_when_it_would_look_different_from_the_one_on_the_screen_and_only_then()
    {
        // The rope is laid over this very array, so writing to points[3] below moves it.
        var points = Enumerable.Range(0, 8).Select(i => new Vector3(i / 4f - 1, 0.2f, 0)).ToArray();
        var rope = world.Add(new RopeRenderer { rope = new LaidRope(points, 0.1f), SharedMaterial = BoardMaterials.Rope(plied: false) });
        var dot = world.Add(new SceneObject("Dot", new(2, 0, 1)) { new DiscShape { Radius = 0.1f, Color = Red } });
        world.Add(Widgets.Screen("Count", 0, Widgets.Text("ab").Its(out Label label)));

        // Here a pixel is 0.02 units.
        (string What, Action Change, bool Shows)[] changes =
        [
            ("nothing", () => { }, false),
            ("a rope creeping by a hundredth of a pixel", () => points[3].Z += 0.0002f, false),
            ("a label's text", () => label.Text = "ba", true),
            ("a moved dot", () => dot.Transform.Position += new Vector3(0.1f, 0, 0), true),
            ("a rope moved by a pixel", () => points[3].Z += 0.02f, true),
            ("the window's contents lost", renderer.Forget, true),
        ];
        // The first frame has nothing on the screen to match, so it is presented. From here on
        // each change is measured against a frame already shown.
        Assert.True(Presents());
        foreach (var (what, change, shows) in changes)
        {
            change();
            Assert.True(Presents() == shows, $"The frame after {what}");
            // A second frame without a further change must not be presented, so a change counts
            // once.
            Assert.False(Presents(), $"The second frame after {what}");
        }

        // A strained rope trembles.
        rope.Strain = 0.5f;
        // Two frames in a row are presented with nothing changed from outside, since the trembling
        // itself alters the picture.
        Assert.True(Presents() && Presents());

        bool Presents()
        {
            world.RunFrames();
            return renderer.Show(world.World);
        }
    }

    [Fact]
    public void A_frame_drawn_again_only_where_it_changed_says_so_and_a_frame_drawn_whole_does_not()
    {
        world.Add(Widgets.Screen("Count", 0, Widgets.Text("ab").Its(out Label label)));
        world.Add(new SceneObject("Cloth") { new DiscShape { Radius = 1.5f, Color = Blue, DrawLayer = DrawLayer.Ground } });
        var glint = world.Add(new SceneObject("Glint") { new DiscShape { Radius = 0.2f, Color = Red, DrawLayer = DrawLayer.Top } });
        world.RunFrames();
        // Nothing is on the screen to build on yet, so the first frame is drawn whole. After
        // Forget the same holds again.
        Assert.True(renderer.Show(world.World) && !renderer.DrewLittle);

        label.Text = "ba";
        world.RunFrames();
        Assert.True(renderer.Show(world.World) && renderer.DrewLittle);

        // As a fleck of a particle effect does.
        glint.Active = false;
        // The glint's absence is a change too: the place where it was has to be drawn again to
        // show the cloth beneath.
        world.RunFrames();
        Assert.True(renderer.Show(world.World) && renderer.DrewLittle);

        renderer.Forget();
        world.RunFrames();
        Assert.True(renderer.Show(world.World) && !renderer.DrewLittle);
    }

    [Fact]
    public void A_frame_drawn_again_only_where_it_changed_looks_like_one_drawn_whole()
    {
        // A second renderer on the same window serves as the measure: it draws the entire scene
        // anew at each step, while the first one redraws only what changed.
        using var whole = new FrameRenderer(window, multisample: false);
        world.Add(new SceneObject("Cloth") { new DiscShape { Radius = 1.5f, Color = Red, DrawLayer = DrawLayer.Ground } });
        var ring = world.Add(new SceneObject("Ring", new(-1, 0, 0)) { new DiscShape { Radius = 0.4f, Thickness = 0.1f, Color = Blue, DrawLayer = DrawLayer.Marks } });
        var farRing = world.Add(new SceneObject("Far ring", new(2, 0, 1))
        {
            new DiscShape { Radius = 0.3f, Thickness = 0.1f, Color = Green, DrawLayer = DrawLayer.Marks },
        });
        Vector3[] line = [new(-2, 0.2f, -1), new(-1, 0.2f, 0), new(0, 0.2f, 1)];
        world.Add(new RopeRenderer { rope = new LaidRope(line, 0.1f), SharedMaterial = BoardMaterials.Rope(plied: false) });

        // A crossing, with a dot on the lower rope where the upper one's shade falls, though its body lies well away.
        Vector3[] under = [new(0.8f, 0.2f, -1.8f), new(0.8f, 0.2f, -1), new(0.8f, 0.2f, -0.2f)];
        // Crosses 0.15 above the other rope at z = -1.2. The dot below sits 0.25 from that line,
        // clear of the upper rope's body, which is 0.1 in radius.
        Vector3[] over = [new(0, 0.35f, -1.2f), new(0.8f, 0.35f, -1.2f), new(1.6f, 0.35f, -1.2f)];
        foreach (var points in (Vector3[][])[under, over])
            world.Add(new RopeRenderer { rope = new LaidRope(points, 0.1f), SharedMaterial = BoardMaterials.Rope(plied: false) });
        var dot = world.Add(new SceneObject("Dot", new(0.8f, 0, -0.95f)) { new DiscShape { Radius = 0.04f, Color = Blue } });

        // A solid beside the far ring, and a flat on top of everything that passes over the rope.
        world.Add(new SceneObject("Block", new(2.4f, 0.2f, 0.6f))
        {
            new MeshRenderer { Mesh = Meshes.Box(new(0.4f, 0.4f, 0.4f)), SharedMaterial = new(Shader.Toon) { Color = Blue } },
        });
        var hand = world.Add(new SceneObject("Hand", new(-1.6f, 0.5f, -0.3f))
        {
            new DiscShape { Radius = 0.25f, Color = Green, DrawLayer = DrawLayer.Top },
        });
        world.Add(Widgets.Screen("Hud", 0,
            Widgets.Title("Eight").Its(out Label title).Against(Anchor.Top).At(0, -100),
            Widgets.Figure(Art.Sparkle, 150, Green).Its(out SceneObject spark).At(300, 0)));
        world.RunFrames();
        renderer.Show(world.World);

        // The steps build on one another and run in this order: the ring moves away and later
        // back, and the hand is hidden and then shown. Each must alter the picture, as Show has to
        // return true. Several change things far apart at once, so that more than one area has to
        // be redrawn in the same frame.
        Action[] changes =
        [
            () => title.Text = "Seven",
            () => title.Transform.LocalPosition += new Vector3(120, -40, 0),
            () => spark.Transform.LocalScale = new(0.5f),
            () => spark.Active = false,
            () => ring.Transform.LocalScale = new(1.3f),
            () => (ring.Transform.Position, title.Text) = (new(1, 0, -1), "Six"),
            () => hand.Transform.Position += new Vector3(0.4f, 0, 0.3f),
            () => (ring.Transform.Position, farRing.Transform.LocalScale) = (new(-1, 0, 0), new(1.2f)),
            () => (hand.Transform.Position, farRing.Transform.LocalScale, title.Text) = (new(-0.9f, 0.5f, 0.1f), new(0.9f), "Five"),
            () => dot.Transform.LocalScale = new(1.5f),
            () => hand.Active = false,
            () => (hand.Active, title.Text) = (true, "Four"),
        ];
        for (int step = 0; step < changes.Length; step++)
        {
            changes[step]();
            world.RunFrames();
            // The frame has to be shown before ReadShown can read it. The measure is then drawn
            // from the same state of the world, with no frame run in between.
            Assert.True(renderer.Show(world.World));
            Texture shown = renderer.ReadShown(), drawn = whole.Capture(world.World);
            // Compares all 300 by 200 pixels exactly and stops at the first that differs, naming
            // the step by its index in the list above.
            for (int y = 0; y < shown.Height; y++)
                for (int x = 0; x < shown.Width; x++)
                {
                    if (shown.PixelAt(x, y) == drawn.PixelAt(x, y)) continue;
                    Assert.Fail($"After change {step}, at {x}, {y}, the frame shows {shown.PixelAt(x, y)}, not {drawn.PixelAt(x, y)}.");
                }
        }
    }

    [Fact]
    public void Solid_letters_of_either_kind_are_drawn()
    {
        // The two letters look alike but use different kinds of renderer, so both ways of drawing
        // have to work for the line to show.
        var font = new Text3DCharsData
        {
            Name = "Blocks",
            chars = [() => Block("m", Text3DCharRendererType.Mesh), () => Block("s", Text3DCharRendererType.SkinnedMesh)],
            missingChar = () => Block("?", Text3DCharRendererType.Mesh),
        };
        var line = world.Add(new SceneObject("Line", new(-1, 0, 0)));
        line.Add(new Text3DBehaviour { charsParent = line.Transform, charsData = font, material = new(Shader.Unlit) { Color = Red } })
            .SetText("ms");
        world.RunFrames();
        // The blocks are 1 wide and stand 1.1 apart, with centres at -1 and 0.1. That leaves a gap
        // from -0.5 to -0.4, and the middle probe looks into it.
        Assert.Equal((Red, Color.White, Red), (Shown(new(-1, 0, 0)), Shown(new(-0.45f, 0, 0)), Shown(new(0.1f, 0, 0))));

        static Text3DChar Block(string letter, Text3DCharRendererType kind)
        {
            var body = new SceneObject(letter);
            var shape = Meshes.Box(new(1, 1, 1));
            // Just the renderer that matches the kind is made and the other stays null, so
            // rendererType has to agree with the field that is filled.
            return body.Add(new Text3DChar
            {
                rendererType = kind,
                meshRenderer = kind == Text3DCharRendererType.Mesh ? body.Add(new MeshRenderer { Mesh = shape }) : null,
                skinnedMeshRenderer = kind == Text3DCharRendererType.SkinnedMesh ? body.Add(new SkinnedMeshRenderer { Mesh = shape }) : null,
                characters = [letter],
            });
        }
    }

    [Fact]
    public void The_outline_pass_can_be_switched_off()
    {
        var ball = world.Add(new MeshRenderer { Mesh = Meshes.Ball(1), SharedMaterial = BoardMaterials.Lacquer(Red, 0, outline: Green) });
        // The ball reaches to 1 and its outline to about 1.3, so the probe at 1.15 hits the
        // outline alone. With the pass off it shows the background.
        ball.SharedMaterial.Set(MaterialNames.OutlineWidth, 0.3f);
        Assert.Equal(Green, Shown(new(1.15f, 0, 0)));

        world.World.Shared<RenderPipeline>().Features[0].Active = false;
        Assert.Equal(Color.White, Shown(new(1.15f, 0, 0)));
    }

    // Where a rope passes under another it stays whole: a fine rim of light parts it from the upper rope, even when both are dark,
    // in the lower rope's own colour and not as a pale line of its own; beyond the rim it lies deep in the upper rope's shadow on both sides, for a stretch that shows at a glance on a whole
    // board. The shadow only darkens it, so it keeps its hue, and is gone a few rope widths away.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void The_higher_rope_covers_the_lower_which_lies_in_its_shadow_beyond_a_light_rim(bool higherFirst, bool lowerGlows, bool dark)
    {
        world.Add(new RopeSimulation());
        // The upper rope is added before or after the lower one, depending on the case, so that
        // height and not the order of adding decides which covers which.
        if (higherFirst) Lay(Red, Vector3.UnitX, height: 0.36f);
        var lower = Lay(dark ? new Color(0.1f, 0.2f, 0.65f) : Green, Vector3.UnitZ, height: 0.12f);
        if (lowerGlows) lower.OwnMaterial.Set(MaterialNames.GlowColor, Blue.WithAlpha(0.75f));
        if (!higherFirst) Lay(Red, Vector3.UnitX, height: 0.36f);
        world.RunFrames();

        // One capture serves all the probes of At, which would otherwise draw the scene again for
        // each of the many steps below.
        var screen = renderer.Capture(world.World);
        Color At(float z)
        {
            var pixel = camera.ToScreen(new(0, 0, z));
            return screen.PixelAt((int)pixel.X, screen.Height - 1 - (int)pixel.Y);
        }
        static float Light(Color color) => color.r + color.g + color.b;
        const float Pixel = 0.02f;

        // The lower rope runs along z and is read at 1, far outside the shadow, to have its plain
        // colour as a measure.
        Color crossing = At(0), own = At(1);
        Assert.True(crossing.r > 0.9f && crossing.g < 0.3f, $"The crossing shows {crossing}.");
        // Walks outwards in half pixels for as long as the colour is clearly the upper rope's red,
        // and gives up at 0.4. What it finds is the place where the upper rope ends on the screen.
        float edge = 0;
        while (edge < 0.4f && At(edge) is { g: < 0.3f } upper && upper.r > upper.g + 0.25f) edge += Pixel / 2;
        // The brightest of five probes, from the edge to two pixels beyond it, so the rim may fall
        // anywhere in that stretch.
        var rim = Enumerable.Range(0, 5).Select(step => At(edge + step * Pixel / 2)).MaxBy(Light);
        Color beyondRim = At(edge + 3 * Pixel);
        // The rim must stand out both by ratio and by amount. Where the shadow beyond adds up to
        // 0.2, the rim needs more than 0.8.
        Assert.True(Light(rim) > 2.5f * Light(beyondRim) + 0.3f, $"Beside the upper rope the lower shows at most {rim}, not a light rim.");
        // This check asks for green, so the dark case, whose lower rope is blue, is left out.
        if (!dark) Assert.True(rim.g > rim.r + 0.1f && rim.g > rim.b + 0.1f, $"The rim shows {rim}, not the lower rope's own hue.");

        foreach (float beyond in (float[])[3 * Pixel, 6 * Pixel])
            foreach (float side in (float[])[1, -1])
            {
                // Looks 3 and 6 pixels beyond the edge on both sides of the crossing. The shadow
                // must take away more than half the light in all four places.
                Color shaded = At(side * (edge + beyond));
                Assert.True(Light(shaded) < 0.5f * Light(own), $"{beyond} beyond the upper rope the lower shows {shaded}, and {own} away from it.");
                if (!dark) Assert.True(shaded.g > shaded.r && shaded.g > shaded.b, $"In the shadow the lower rope shows {shaded}, not its own hue.");
            }
        // Begins once the rim is over and goes on past the shadow's end, so a pale line anywhere
        // between would be found.
        for (float z = edge + 2 * Pixel; z < 0.7f; z += Pixel)
            Assert.True(Light(At(z)) < Light(own) + 0.05f, $"At {z} the lower rope shows {At(z)}, paler than its own {own}.");
        // At 0.6 the shadow is gone, and the rope is back at its own green to within 0.03.
        Assert.Equal(own.g, At(0.6f).g, 0.03f);

        // The glow falls on the ground beside the rope, so a point near it differs from one
        // further off.
        if (lowerGlows) Assert.NotEqual(Shown(new(0.7f, 0, 1)), Shown(new(0.25f, 0, 1)));
        // The upper rope has the same red close to the crossing as at its far part: neither rim
        // nor shadow touches it.
        Assert.Equal(Shown(new(1, 0.36f, 0)).r, Shown(new(0.19f, 0.36f, 0)).r, 0.02f);
    }

    [Fact]
    public void Ropes_side_by_side_on_the_ground_are_not_broken_by_each_other()
    {
        world.Add(new RopeSimulation());
        // Lies at z = 0.3, while the second rope comes to lie at 0. The probe at 0.19 is on the
        // side that faces it, where a false shadow or rim would fall.
        Lay(Green, Vector3.UnitX, height: 0.12f, across: 0.3f);
        world.RunFrames();
        var alone = Shown(new(0, 0, 0.19f));
        Lay(Red, Vector3.UnitX, height: 0.12f);
        world.RunFrames();
        Assert.Equal(alone, Shown(new(0, 0, 0.19f)));
    }

    [Fact]
    public void A_crossing_at_rest_is_drawn_once_and_then_left_alone()
    {
        world.Add(new RopeSimulation());
        Lay(Red, Vector3.UnitX, height: 0.36f);
        Lay(Green, Vector3.UnitZ, height: 0.12f);
        // Gives the simulation three seconds to settle. The picture shown next is the one that the
        // 30 frames below must not replace.
        world.Run(3);
        renderer.Show(world.World);

        for (int frame = 0; frame < 30; frame++)
        {
            world.RunFrames();
            Assert.False(renderer.Show(world.World), $"Frame {frame} of a still crossing was presented.");
        }
    }

    // A rope passes under a ball near its middle, and has its end under another; beside both the ball shows its own colour.
    [Fact]
    public void A_solid_shows_the_rope_that_it_hides_faintly_except_the_ropes_own_end()
    {
        world.Add(new RopeSimulation());
        Lay(Green, Vector3.UnitX, height: 0.12f);
        // The rope runs from -1.55 to 1.55, so the first ball stands over its middle and the
        // second over its end.
        foreach (float x in (float[])[0, 1.55f])
            world.Add(new SceneObject("Ball", new(x, 1, 0)) { new MeshRenderer { Mesh = Meshes.Ball(0.45f), SharedMaterial = BoardMaterials.Lacquer(Red, 0) } });
        world.RunFrames();

        // The probes lie at the height of the balls' tops, 1 + 0.45. The second is 0.35 to the
        // side, still on the ball but no longer over the rope.
        Color over = Shown(new(0, 1.45f, 0)), beside = Shown(new(0, 1.45f, 0.35f)), end = Shown(new(1.5f, 1.45f, 0));
        Assert.True(over.g > beside.g + 0.15f && over.r < beside.r, $"The ball shows {over} over the rope and {beside} beside it.");
        Assert.True(end.g < over.g - 0.15f, $"The ball shows {end} over the rope's end.");
    }

    // The same balls over the same rope, first whole and then letting half through.
    [Fact]
    public void A_solid_seen_through_shows_the_rope_behind_it_plainly_its_own_end_too_and_keeps_its_colour_and_outline()
    {
        world.Add(new RopeSimulation());
        Lay(Green, Vector3.UnitX, height: 0.12f);
        var balls = new List<MeshRenderer>();
        foreach (float x in (float[])[0, 1.55f])
        {
            balls.Add(new MeshRenderer { Mesh = Meshes.Ball(0.45f), SharedMaterial = BoardMaterials.Lacquer(Red, 0) });
            world.Add(new SceneObject("Ball", new(x, 1, 0)) { balls[^1] });
        }
        world.RunFrames();
        // Measured while the balls are still opaque, to compare with the same points once they let
        // half through.
        Color faint = Shown(new(0, 1.45f, 0)), whole = Shown(new(0, 1.45f, 0.35f)), hiddenEnd = Shown(new(1.5f, 1.45f, 0));
        // Just outside the ball's radius of 0.45 at the height of its centre, where only its
        // outline shows.
        Color rim = Shown(new(0, 1, 0.46f));

        // Set as an override on each renderer, so the material itself stays as it was.
        foreach (var ball in balls) ball.Overrides.Set(MaterialNames.SeeThrough, 0.5f);
        world.RunFrames();
        Color over = Shown(new(0, 1.45f, 0)), beside = Shown(new(0, 1.45f, 0.35f)), end = Shown(new(1.5f, 1.45f, 0));
        Assert.True(over.g >= faint.g, $"The ball shows {over} over the rope, where whole it showed {faint}.");
        Assert.True(end.g > hiddenEnd.g + 0.2f && end.r > 0.3f, $"The ball shows {end} over the rope's end, where whole it showed {hiddenEnd}.");
        Assert.True(beside.r > beside.b + 0.3f && beside.r > whole.r - 0.05f, $"Beside the rope the ball shows {beside}, whole {whole}.");
        // White would add up to 3, so this makes sure that the probe did hit the dark outline and
        // not the background. The next line then compares it with the outline after the change.
        Assert.True(rim.r + rim.g + rim.b < 1, $"The outline shows {rim}.");
        Assert.Equal(rim, Shown(new(0, 1, 0.46f)));
    }

    [Fact]
    public void The_scene_lies_between_the_backdrop_and_the_overlay()
    {
        var backdrop = Cover(CanvasLayer.Backdrop, Red);
        world.Add(new DiscShape { Color = Green, DrawLayer = DrawLayer.Ground });
        // The disc covers the origin but does not reach UnitX, so one probe sees the scene and the
        // other the backdrop.
        Assert.Equal((Green, Red), (Shown(default), Shown(Vector3.UnitX)));

        // No frame is run before the next capture, so the backdrop has to be gone at once.
        backdrop.DestroyNow();
        Assert.Equal(Color.White, Shown(Vector3.UnitX));

        Cover(CanvasLayer.Overlay, Blue);
        Assert.Equal(Blue, Shown(default));
    }

    [Fact]
    public void A_partial_capture_is_the_lower_left_corner()
    {
        // Projects to 10 pixels from the left and 10 from the bottom of a screen of 300 by 200. In
        // the corner of 100 by 100 that is row 90, since rows are counted from the top.
        world.Add(new SceneObject("Dot", new(-2.8f, 0, -1.8f)) { new DiscShape { Radius = 0.1f, Color = Red } });
        var corner = ScreenCapture.Read(100, 100);
        Assert.Equal((Red, Color.White), (corner.PixelAt(10, 90), corner.PixelAt(10, 10)));
    }

    /// <summary>
    /// Draws the scene anew for each call, so a change to a material or the camera shows without a
    /// frame being run. ToScreen counts from the bottom and PixelAt from the top, hence the turned
    /// row: 120 of 200 becomes 79.
    /// </summary>
    Color Shown(Vector3 point)
    {
        var (screen, pixel) = (renderer.Capture(world.World), camera.ToScreen(point));
        return screen.PixelAt((int)pixel.X, screen.Height - 1 - (int)pixel.Y);
    }

    SceneObject Cover(CanvasLayer layer, Color color)
    {
        var canvas = world.Add(new SceneObject("Canvas") { new UiCanvas { Layer = layer }, Widgets.Panel(Surfaces.Flat(color, 0)).Fill() });
        // Runs a frame before returning, so the new canvas is laid out by the time a test looks at
        // it.
        world.RunFrames();
        return canvas;
    }

    /// <param name="across">How far the rope lies from the origin, sideways to its direction on the ground.</param>
    RopeRenderer Lay(Color color, Vector3 direction, float height, float across = 0)
    {
        var rope = world.Add(new RopeActor());
        // For a rope along x the cross product with the upward axis is z, so across = 0.3 puts it
        // at z = 0.3. Turning the direction round would put it on the other side.
        var side = Vector3.Cross(direction, Vector3.UnitY) * across;
        // Sets the particles a tenth of a unit apart in a straight line. The first lies at -1.55
        // and number 31 at 1.55, with the origin midway between 15 and 16.
        for (int i = 0; i < rope.ParticleCount; i++) rope.SetPosition(i, direction * (i - 15.5f) / 10 + side + Vector3.UnitY * height);
        var renderer = world.Add(new RopeRenderer { rope = rope, SharedMaterial = BoardMaterials.Rope(plied: false) });
        // Colours the rope's own material, so that two ropes in one test can differ.
        renderer.OwnMaterial.Color = color;
        return renderer;
    }
}
