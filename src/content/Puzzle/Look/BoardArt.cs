using Velmora.ColorUtils;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>A pin's model, and the part of it that takes the rope's colour.</summary>
public sealed record PinLook(SceneObject Model, MeshRenderer Cap);

/// <summary>A slot's model. Each ring is on an inactive object of its own, for the slot's rules to switch on.</summary>
public sealed record SlotLook(SceneObject Model, DiscShape Fill, DiscShape Selected, DiscShape Droppable, DiscShape DraggedPin);

/// <summary>How the things on a board look. None of these models knows a rule of the game; each stands on its origin.</summary>
public static class BoardArt
{
    public static readonly Color SlotFill = Oak.WithAlpha(0.24f), SlotRing = Color.Rgb(0x2FA85A);

    /// <summary>For the outline of a rope at breaking point.</summary>
    public static readonly Color StrainedOutline = Color.Rgb(0xB3000F);

    static BoardMaterials Materials => BoardMaterials.Current;

    public static SceneObject Board(BoardFrame frame) => new("Board") { frame, frame.Felt };

    public static SlotLook Slot()
    {
        var fill = new DiscShape { Radius = 0.33f, Color = SlotFill, DrawLayer = DrawLayer.Ground };
        // The slot that the pin in hand would go to is ringed boldest; the one it came from only faintly, so that nobody takes it
        // for the goal.
        DiscShape selected = Ring(0.52f, 0.15f), droppable = Ring(0.4f, 0.07f), draggedPin = Ring(0.5f, 0.06f, SlotRing.WithAlpha(0.5f));
        var model = new SceneObject("Slot model")
        {
            fill,
            new SpriteRenderer { Sprite = BoardSprites.Eyelet, Facing = Facing.Up, DrawLayer = DrawLayer.Ground, DrawOrder = 1 },
            new SceneObject("Selected", active: false) { selected, new PopAndPulse() },
            new SceneObject("Droppable", active: false) { droppable, new PopAndPulse() },
            new SceneObject("Dragged pin", active: false) { draggedPin, new PopAndPulse() },
        };
        return new(model, fill, selected, droppable, draggedPin);

        static DiscShape Ring(float radius, float thickness, Color? color = null) =>
            new() { Radius = radius, Thickness = thickness, Color = color ?? SlotRing };
    }

    /// <summary>A lacquered cap on a wooden spool, unless a skin brings a cap or a base of its own.</summary>
    public static PinLook Pin(Mesh? capMesh = null, Material? capMaterial = null, Mesh? baseMesh = null, Material? baseMaterial = null)
    {
        var cap = new MeshRenderer { Mesh = capMesh ?? BoardMeshes.Cap, SharedMaterial = capMaterial ?? Materials.PinCap };
        var model = new SceneObject("Pin model")
        {
            cap,
            new MeshRendererColorSetter { renderer = cap },
            new PinEmblem { cap = cap },
            new BlobShadow { Radius = 0.56f },
            new SceneObject("Base")
            {
                new MeshRenderer { Mesh = baseMesh ?? BoardMeshes.Spool, SharedMaterial = baseMaterial ?? Materials.Spool },
            },
        };
        return new(model, cap);
    }

    public static RopeRenderer Rope(IRopeLine rope) => new() { rope = rope, SharedMaterial = Materials.Yarn };

    public static SceneObject Column() => new("Column model")
    {
        new MeshRenderer { Mesh = BoardMeshes.Thimble, SharedMaterial = Materials.Thimble },
        new BlobShadow { Radius = 0.64f },
    };

    /// <summary>Its bar lies along x.</summary>
    public static SceneObject Clamp() => new("Clamp model")
    {
        new MeshRenderer { Mesh = BoardMeshes.Staple, SharedMaterial = Materials.Steel },
        new SceneObject("Left shadow", new(-0.4f, 0, 0)) { new BlobShadow { Radius = 0.27f } },
        new SceneObject("Right shadow", new(0.4f, 0, 0)) { new BlobShadow { Radius = 0.27f } },
    };

    /// <summary>For a slot's origin: it hangs in front of a pin that stands there.</summary>
    public static SceneObject Padlock() => new("Padlock", new(0.05f, 0.7f, -0.56f), new(0, 0, 10))
    {
        new SpriteRenderer { Sprite = Art.Padlock, FitWidth = 0.72f, Facing = Facing.Camera },
    };

    /// <summary>It hangs from its origin by a ring.</summary>
    public static SceneObject Key() => new("Key model", angles: new(0, 0, -20))
    {
        new SpriteRenderer { Sprite = BoardSprites.HangingKey, PictureUnits = 145, Facing = Facing.Camera, DrawLayer = DrawLayer.Top },
    };

    /// <summary>Twinkles along a rope while it is active.</summary>
    public static SceneObject Gleam(RopeActor rope, IEnumerable<RopeActor> ropes, bool active = true)
    {
        var sparkle = new ParticleEffect
        {
            sprite = Art.Sparkle,
            playWhenEnabled = true,
            burst = 0,
            perSecond = 4,
            life = 1,
            size = 0.62f,
            speed = 0,
            lift = 0,
            spin = 0,
            gravity = 0,
        };
        return new("Gleam", active: active) { new RopeGleam { rope = rope, ropes = ropes, sparkle = sparkle }, sparkle };
    }

    /// <summary>A burst of sparkles, each time it is played.</summary>
    public static ParticleEffect Sparkles() => new() { sprite = Art.Sparkle, burst = 12, size = 0.55f, speed = 4, drag = 3.5f };

    /// <summary>A burst of fluff in the effect's start colour, each time it is played.</summary>
    public static ParticleEffect Fluff() =>
        new() { sprite = BoardSprites.Wisp, burst = 14, size = 0.42f, speed = 5, drag = 4, life = 0.7f, spread = 0.15f, spin = 9 };
}
