/*
 * Builds the board's solid models once, as static meshes that callers share. The round ones are
 * profiles turned on a lathe, and the staple is a wire swept along a bent path and joined to two
 * lathed feet. Heights count from the ground at zero, and bases dip to -0.02.
 */
namespace Skeinwork.Content;

/// <summary>The shapes of what stands on a board. Profiles are (radius, height), top down.</summary>
public static class BoardMeshes
{
    const float StapleHalfWidth = 0.4f, StapleHeight = 0.56f, StapleWire = 0.07f;

    public static readonly Mesh Cap =
        Meshes.Lathe([new(0, 0.6f), new(0.17f, 0.585f), new(0.275f, 0.545f), new(0.33f, 0.475f), new(0.32f, 0.41f), new(0.25f, 0.37f)]);

    public static readonly Mesh Spool =
        Meshes.Lathe([new(0.24f, 0.38f), new(0.22f, 0.15f), new(0.31f, 0.11f), new(0.335f, 0.04f), new(0.29f, -0.02f), new(0, -0.02f)]);

    public static readonly Mesh Thimble = Meshes.Lathe(
    [
        new(0, 0.85f), new(0.26f, 0.84f), new(0.31f, 0.81f), new(0.33f, 0.74f), new(0.345f, 0.2f),
        new(0.36f, 0.15f), new(0.4f, 0.12f), new(0.41f, 0.05f), new(0.37f, -0.02f), new(0, -0.02f),
    ], sides: 24);

    /// <summary>An arch along x, with each leg in a round foot.</summary>
    public static readonly Mesh Staple = BendStaple();

    static Mesh BendStaple()
    {
        Vector2[] fromCorner = [new(0, -StapleHeight), new(0, -0.24f), new(-0.025f, -0.13f), new(-0.1f, -0.04f), new(-0.22f, 0)];
        // The offsets run up from the foot, so the leg goes from (0.4, 0) to (0.18, 0.56).
        Vector3[] leg = [.. fromCorner.Select(point => new Vector3(point + new Vector2(StapleHalfWidth, StapleHeight), 0))];
        // Reversing the mirrored leg keeps one continuous path, and the gap from 0.18 to -0.18
        // becomes the straight bar.
        var arch = Meshes.Sweep([.. leg, .. Enumerable.Reverse(leg).Select(point => point with { X = -point.X })], StapleWire + 0.005f);
        var foot = Meshes.Lathe([new(0, 0.08f), new(0.13f, 0.075f), new(0.17f, 0.03f), new(0.14f, -0.02f), new(0, -0.02f)], sides: 16);
        // Negating the whole point mirrors it only because the leg starts at height zero.
        return Mesh.Join(arch, foot.Moved(leg[0]), foot.Moved(-leg[0]));
    }
}
