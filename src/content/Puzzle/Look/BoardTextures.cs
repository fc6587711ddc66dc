/*
 * Makes the board's textures in code, by two routes: functions that give a colour for each (u, v),
 * for rope and wood, and canvas drawing for felt, stitches, thimble tops and emblems. The shared
 * ones are built once by static initialisers, while a rope's stripe is generated at each call.
 * Rope shade, bumps and stripe all divide u + v into the same three plies, so a change to that
 * division must reach all of them. Wood colours come from Grain, which layers Noise.
 */
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>The board's textures. Those that get tinted are pale, and shade towards warm rather than grey.</summary>
public static class BoardTextures
{
    public const int PlanksAcross = 4;

    /// <summary>One repeat is a full turn of three plies.</summary>
    public static readonly Texture Plies = Texture.Generate(64, 64, PlyShade), PlyBumps = Texture.Generate(64, 64, PlyNormal);

    public static readonly Texture Planks = Texture.Generate(1024, 256, PlankColor);

    /// <summary>Grain that runs along u.</summary>
    public static readonly Texture PaleWood =
        Texture.Generate(128, 256, (u, v) => Maple.Mix(Oak, 0.45f).Mix(Maple.Light(), Grain(u, v * 400)));

    public static readonly Texture Fibres = Texture.Paint(384, 384, canvas =>
    {
        using var p = new Painter(canvas);
        // The fixed seed repeats the same sequence of hairs, so adding or reordering draws from it
        // changes the cloth.
        var random = new Random(1);
        canvas.Clear(Color.Rgb(0xFAF9F7));
        for (int i = 0; i < 5000; i++)
        {
            // Starting up to 10 pixels outside the picture lets hairs reach in over its edges,
            // which would otherwise look sparser.
            float x = random.Next(-10, 394), y = random.Next(-10, 394);
            var hair = i % 2 == 0 ? Color.White.WithAlpha(0.5f) : Shadow.WithAlpha(0.035f);
            canvas.DrawLine(x, y, x + random.Next(-9, 10), y + random.Next(-9, 10), p.Stroke(hair, 1));
        }
    });

    /// <summary>One stitch and the gap after it.</summary>
    public static readonly Texture Stitch = Texture.Paint(64, 32, canvas =>
    {
        using var p = new Painter(canvas);
        canvas.DrawLine(15, 20, 49, 20, p.Stroke(Shadow.WithAlpha(0.2f), 10));
        canvas.DrawLine(15, 15, 49, 15, p.Stroke(Coral.Mix(Oat, 0.25f), 10));
    });

    /// <summary>A thimble's top: a ring of dents around a middle one.</summary>
    public static readonly Texture Dimples = Texture.Paint(128, 128, canvas =>
    {
        using var p = new Painter(canvas);
        canvas.Clear(Slate);
        canvas.DrawCircle(64, 64, 44, p.Fill(Slate.Mix(Silver, 0.4f)));
        for (int dent = 0; dent <= 6; dent++)
        {
            float away = dent == 6 ? 0 : 23;
            // A third of a half turn is 60 degrees, so dents 0 to 5 close the ring; dent 1 lands
            // near (75.5, 83.9).
            var (sin, cos) = float.SinCosPi(dent / 3f);
            canvas.DrawCircle(64 + away * cos, 64 + away * sin, 6, p.Fill(Slate.Mix(Slate.Line(), 0.5f)));
        }
    });

    /// <summary>
    /// Distinct drops enum names that share a value, which would otherwise give ToDictionary a
    /// duplicate key and make it throw.
    /// </summary>
    static readonly Dictionary<(Icon, bool), Texture> Emblems =
        (from icon in Enum.GetValues<Icon>().Distinct() from dark in new[] { false, true } select (icon, dark))
        .ToDictionary(key => key, key => PaintEmblem(key.icon, key.dark ? Walnut : Color.White));

    /// <summary>A decal for the top of a pin.</summary>
    public static Texture Emblem(Icon icon, bool dark) => Emblems[(icon, dark)];

    /// <summary>A decal that dyes one of a rope's three plies.</summary>
    public static Texture Stripe(Color color) =>
        Texture.Generate(64, 64, (u, v) => (int)(3 * (u + v)) % 3 == 0 ? color * PlyShade(u, v) : Color.Clear);

    static Texture PaintEmblem(Icon icon, Color ink) => Texture.From(new(128, 128, p => p.Glyph(icon, 0, 5, 58, ink)), 128, 128);

    /// <summary>From -1 to 1 across the ply under a texel.</summary>
    static float AcrossPly(float u, float v) => 3 * (u + v) % 1 * 2 - 1;

    static Color PlyShade(float u, float v)
    {
        // The seventh power keeps the groove near zero until close to a ply's edge: halfway out it
        // is only 0.008.
        float groove = MathF.Pow(Math.Abs(AcrossPly(u, v)), 7), fibre = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (3 * u + 14 * v));
        return Color.White.Mix(new(0.74f, 0.66f, 0.66f), 0.2f * fibre).Mix(new(0.34f, 0.22f, 0.24f), 0.6f * groove);
    }

    static Color PlyNormal(float u, float v)
    {
        // The slope falls to zero at a ply's middle and at both edges, so neighbouring plies meet
        // without a jump. It is the same in x and y because plies run diagonally.
        float across = AcrossPly(u, v), slope = 0.7f * across * (1 - MathF.Pow(Math.Abs(across), 8));
        var normal = Vector3.Normalize(new(slope, slope, 1 - slope * slope)) / 2 + new Vector3(0.5f);
        return new(normal.X, normal.Y, normal.Z);
    }

    static Color PlankColor(float u, float v)
    {
        int plank = (int)(u * PlanksAcross);
        // Each plank is 240 units wide, so u = 0.26 falls in plank 1 at 9.6, just past the dark
        // gap and the pale edge.
        float across = (u * PlanksAcross - plank) * 240;
        // Offsets by plank number give each its own stretch of grain.
        var wood = Walnut.Mix(Oak, Grain(v + plank * 0.37f, across + plank * 531));
        return across < 4.7f ? Walnut.Dark() : across < 8 ? wood.Mix(Maple, 0.27f) : wood;
    }

    /// <summary>How pale wood is, from 0 to 1. It repeats as <paramref name="along"/> goes from 0 to 1.</summary>
    static float Grain(float along, float across)
    {
        // Rings rise quickly, fade slowly and start again about every 48 units across, bent by the
        // flow.
        float flow = Noise(along, 3, across * 0.007f), rings = (flow * 5 + across * 0.021f) % 1;
        float pores = Noise(along, 23, across * 0.33f + flow * 30);
        return 0.42f * Smooth(Math.Min(rings * 4, 1)) * (1 - 0.7f * rings) + 0.3f * pores + 0.4f * flow;
    }

    /// <summary>
    /// Blends random values at the four corners of a grid cell. Both coordinates must not be
    /// negative, since the casts round towards zero.
    /// </summary>
    static float Noise(float along, int cells, float y)
    {
        float x = along * cells;
        int column = (int)x, row = (int)y;
        float right = Smooth(x - column);
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), right), float.Lerp(At(0, 1), At(1, 1), right), Smooth(y - row));

        float At(int dx, int dy)
        {
            // The remainder makes the last column blend into the first: with 3 cells, column 2 has
            // column 0 on its right. The multiplications rely on overflow wrapping round.
            uint hash = (uint)((column + dx) % cells * 374761393 + (row + dy) * 668265263);
            return ((hash ^ hash >> 13) * 1274126177 >> 16) / 65535f;
        }
    }

    static float Smooth(float t) => t * t * (3 - 2 * t);
}
