/*
 * Builds the shop's pictures of ropes, pins and backs. OfRope, OfPin and OfBack each choose a span
 * of board, a cloth and a delegate that makes the props. Portrait adds those props to a new Set,
 * has the world's shared Studio photograph them, and returns a picture that paints the photograph
 * inside a rounded frame. The current world and board materials are looked up during the call, so
 * both must exist by then.
 */
using Skeinwork.Ropes;
using SkiaSharp;
using Velmora.ColorUtils;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>Pictures of skins: each is a corner of a board that wears the skin, seen as the game's camera would see it.</summary>
static class SkinPortraits
{
    public const int Width = 640, Height = 480;
    const float Corner = 52;

    static BoardMaterials Materials => BoardMaterials.Current;

    /// <summary>
    /// The paths run from x -1.5 to 1.5 while the view shows only about 1.05 to each side, so no
    /// rope end is seen. The second lies 0.24 higher, one rope's width, and so rests on the first
    /// where they cross.
    /// </summary>
    public static Picture OfRope(Material material) => Portrait(span: 2.1f, Materials.Felt, () =>
    [
        Cord(material, Jade, along => new(1.5f * along, 0.12f, 0.05f - 0.42f * along + 0.1f * float.SinPi(along))),
        Cord(material, Tomato, along => new(1.5f * along, 0.36f, -0.2f + 0.3f * along + 0.22f * float.SinPi(along))),
    ]);

    public static Picture OfPin(Template model) => Portrait(span: 2.05f, Materials.Felt, () =>
        [Pin(model, Tomato, new(-0.46f, 0, -0.08f)), Pin(model, Sky, new(0.46f, 0, -0.34f))]);

    /// <summary>
    /// Three slots stand on the corners of a square. The cord starts at (0.7, -0.7), right at the
    /// pin, and runs to x 2.3, past the picture's edge at 1.75.
    /// </summary>
    public static Picture OfBack(Material cloth, Color slotFill) => Portrait(span: 3.5f, cloth, () =>
    [
        Slot(slotFill, new(-0.7f, 0, 0.7f)),
        Slot(slotFill, new(0.7f, 0, 0.7f)),
        Slot(slotFill, new(-0.7f, 0, -0.7f)),
        Cord(Materials.Yarn, Tomato, along => new(1.5f + 0.8f * along, 0.2f, -0.6f + 0.1f * along)),
        Pin(() => BoardArt.Pin().Model, Tomato, new(0.7f, 0, -0.7f)),
    ]);

    /// <param name="span">How much of the board shows from left to right, in world units.</param>
    static Picture Portrait(float span, Material cloth, Func<SceneObject[]> props)
    {
        var photograph = World.Current.Shared<Studio>().Photograph(() => Set(span, cloth).With(props()), Width, Height);
        return new(Width, Height, p =>
        {
            // The frame is 10 smaller than the picture, which leaves 5 on each side for the outer
            // half of the 9 wide line.
            using var frame = Painter.Rounded(Painter.Box(0, 0, Width - 10, Height - 10), Corner);
            using (p.At(0, 0))
            {
                p.Canvas.ClipPath(frame, SKClipOperation.Intersect, antialias: true);
                photograph.Paint(p, Painter.Box(0, 0, Width, Height));
            }
            // Drawn after the block above has ended its clip, which would otherwise cut away the
            // outer half of the line.
            p.Canvas.DrawPath(frame, p.Stroke(Walnut, 9));
        })
        { CanWait = true };
    }

    static SceneObject Set(float span, Material cloth)
    {
        // An orthographic size is half the height of the view, so half the span is scaled by the
        // picture's proportions: a span of 2.1 gives 1.05 * 480 / 640, about 0.79.
        var camera = new SceneObject("Camera", angles: BoardCamera.Angles)
        {
            new Camera { Orthographic = true, OrthographicSize = span / 2 * Height / Width, Far = 20 },
        };
        // Backing away along its own line of sight keeps the camera aimed at the origin, which
        // then lies halfway to the far plane.
        camera.Transform.LocalPosition = camera.Transform.Forward * -10;
        var mesh = new RoundedOutline(new(2 * span), 0).Fill(Color.White, Color.White);
        var ground = new MeshRenderer { Mesh = mesh, SharedMaterial = cloth, DrawLayer = DrawLayer.Ground, DrawOrder = -1 };
        return new("Set") { camera, ground };
    }

    /// <param name="path">Its points from -1 to 1.</param>
    static SceneObject Cord(Material material, Color color, Func<float, Vector3> path)
    {
        // The 25 steps run from -12 to 12, so the path is sampled at both ends and in the middle.
        // The division must be in floats, or only -1, 0 and 1 would come out.
        var line = new LaidRope([.. Enumerable.Range(-12, 25).Select(step => path(step / 12f))], Rope.StandardRadius);
        var renderer = new RopeRenderer { rope = line, SharedMaterial = material };
        // The colour goes on the renderer's own material, since both cords of one portrait share
        // the material they are given.
        renderer.OwnMaterial.Color = color;
        return new("Rope") { renderer };
    }

    static SceneObject Pin(Template template, Color color, Vector3 position)
    {
        // The template is called for each pin, so that two pins of one picture have a model each
        // to colour and to place.
        var model = template();
        model.Get<MeshRendererColorSetter>().UpdateMaterialColor(color);
        model.Get<PinEmblem>().Print();
        return new("Pin", position) { model };
    }

    static SceneObject Slot(Color fill, Vector3 position)
    {
        var look = BoardArt.Slot();
        look.Fill.Color = fill;
        return new("Slot", position) { look.Model };
    }
}
