/*
 * Turns short stroke strings into cord-like letter meshes and hands them to the text component as
 * character templates. Create wraps each shape in a template through Letter. Invoking one forces
 * that shape's lazy mesh, which Bend joins from the balls and tubes that Cord yields for each
 * stroke. Objects made from the same shape share one mesh, so changing it in place would alter
 * them all.
 */
using Velmora.TextUtils;

namespace Skeinwork.Content;

/// <summary>Capitals, digits and a few signs bent out of cord. They are one unit tall, stand upright and read along +z.</summary>
public static class MeshFont
{
    /// <summary>
    /// Six grid steps plus a cord radius at either end give 6/7 + 0.19, about 1.05 units of height.
    /// </summary>
    const float GridStep = 1f / 7, CordRadius = 0.095f, SpaceWidth = 0.35f;
    const int CurveSamples = 7;

    // Strokes are parted by '|' and drawn on a grid 4 wide and 6 tall. "xy" runs straight to a point; "uvxy" bends to it around (u, v).
    static readonly (string Letters, string Strokes)[] Alphabet =
    [
        ("0Oo", "20 0002 04 0626 4644 42 4020"), ("1", "04 26 20"), ("2", "05 0626 4644 4332 00 40"),
        ("3", "05 0626 4645 4323 4341 4020 0001"), ("4", "30 36 02 42"), ("5", "46 16 03 1424 4442 4020 0001"),
        ("6", "36 0602 0020 4042 4424 0402"), ("7", "06 46 10"), ("8", "23 0305 0626 4645 4323 0301 0020 4041 4323"),
        ("9", "10 4044 4626 0604 0222 4244"), ("Aa", "00 26 40|12 32"), ("Bb", "03 23 4345 4626 06 00 20 4041 4323"),
        ("Cc", "45 4626 0604 02 0020 4041"), ("Dd", "00 06 16 4643 4010 00"), ("Ee", "36 06 00 30|03 23"), ("Ff", "36 06 00|03 23"),
        ("Gg", "45 4626 0604 02 0020 4042 43 23"), ("Hh", "00 06|40 46|03 43"), ("Ii", "00 06"), ("Jj", "36 32 3010 0001"),
        ("Kk", "00 06|46 02|24 40"), ("Ll", "06 00 30"), ("Mm", "00 06 22 46 40"), ("Nn", "00 06 40 46"),
        ("Pp", "00 06 26 4644 4222 02"), ("Qq", "20 0002 04 0626 4644 42 4020|22 40"), ("Rr", "00 06 26 4644 4222 02|22 40"),
        ("Ss", "45 4626 0605 0323 4341 4020 0001"), ("Tt", "06 46|26 20"), ("Uu", "06 02 0020 4042 46"), ("Vv", "06 20 46"),
        ("Ww", "06 10 24 30 46"), ("Xx", "00 46|06 40"), ("Yy", "06 23 46|23 20"), ("Zz", "06 46 00 40"),
        (".", "00"), (",", "11 00"), (":", "01|04"), ("!", "06 02|00"), ("'", "06 05"),
        ("+", "03 43|21 25"), ("-\u2212", "03 33"), ("/", "00 36"), ("%", "00 46|05|41"), ("?", "05 0626 4645 4433 2322|20"),
    ];

    /// <summary>
    /// Must stay below Alphabet, since static initializers run in textual order. The space has two
    /// points and no faces, only to give it a width of 0.35.
    /// </summary>
    static readonly (string Letters, Lazy<Mesh> Mesh)[] Shapes =
    [
        .. Alphabet.Select(entry => (entry.Letters, new Lazy<Mesh>(() => Bend(entry.Strokes)))),
        (" ", new(() => new([new(new(-SpaceWidth / 2, 0, 0), Vector3.UnitY), new(new(SpaceWidth / 2, 0, 0), Vector3.UnitY)], []))),
    ];

    /// <summary>
    /// The fallback is looked up by the exact string "?", so that entry must keep its sign alone.
    /// </summary>
    public static Text3DCharsData Create() => new()
    {
        Name = "Cord font",
        chars = [.. Shapes.Select(Letter)],
        missingChar = Letter(Array.Find(Shapes, shape => shape.Letters == "?")),
    };

    static Template<Text3DChar> Letter((string Letters, Lazy<Mesh> Mesh) shape) => () =>
    {
        var renderer = new MeshRenderer { Mesh = shape.Mesh.Value };
        return new SceneObject(shape.Letters) { renderer }
            .Add(new Text3DChar { meshRenderer = renderer, characters = [.. shape.Letters.Select(char.ToString)] });
    };

    static Mesh Bend(string strokes)
    {
        var letter = Mesh.Join(strokes.Split('|').SelectMany(Cord));
        // Centres sideways on the letter's own bounds but vertically on the grid's middle, row 3,
        // so a full stop stays low instead of floating to mid-height.
        return letter.Moved(new(-letter.Bounds.Center.X, -3 * GridStep, 0));
    }

    /// <summary>A tube for each leg, and a ball at each point to round off the ends and corners.</summary>
    static IEnumerable<Mesh> Cord(string stroke)
    {
        // Null until the first point is placed, so a one-point stroke such as "00" yields just a
        // ball, a dot.
        Vector3? last = null;
        foreach (string leg in stroke.Split(' '))
        {
            var end = Point(leg[^2..]);
            yield return Meshes.Ball(CordRadius).Moved(end);
            // Point reads the first two digits, here the bend. After "04", the leg "0626" curves
            // from (0,4) towards (0,6) and ends at (2,6).
            if (last is { } start) yield return Meshes.Sweep(leg.Length == 2 ? [start, end] : Arc(start, Point(leg), end), CordRadius);
            last = end;
        }
    }

    /// <summary>
    /// A quadratic Bézier curve with both ends included. In that example its midpoint is (0.5, 5.5)
    /// in grid steps.
    /// </summary>
    static Vector3[] Arc(Vector3 start, Vector3 corner, Vector3 end) =>
    [
        .. from sample in Enumerable.Range(0, CurveSamples)
           let t = sample / (CurveSamples - 1f)
           select Vector3.Lerp(Vector3.Lerp(start, corner, t), Vector3.Lerp(corner, end, t), t),
    ];

    static Vector3 Point(string digits) => new Vector3(digits[0] - '0', digits[1] - '0', 0) * GridStep;
}
