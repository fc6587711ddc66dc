/*
 * Builds the pin meshes from turned profiles and small blobs, once, when the class is first used.
 * Cap gives a mesh its texture coordinates and leaves it untinted, while bases and trims are
 * tinted here. Lobed makes the shapes that aren't round, Ring and Pair repeat a part round the pin
 * or on both sides, and Around places it. The textures in PinSkins use the same angles and radii,
 * so a change to a cap's lobes or rim has to be matched there.
 */
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>The meshes of one kind of pin. Only the cap takes the rope's colour; the others carry colours of their own.</summary>
/// <param name="Trim">Details too small for an outline.</param>
sealed record PinShape(Mesh Cap, Mesh Base, Mesh? Trim = null);

/// <summary>
/// The pins' meshes. Each has a waist for the ropes and keeps the middle of its cap clear for the emblem. Profiles are (radius,
/// height), top down; angles are in turns, anticlockwise from the right.
/// </summary>
static class PinShapes
{
    /// <summary>The width that a cap's textures span, whatever its shape, so that emblems are all one size.</summary>
    public const float TextureSpan = 0.8f;

    /// <summary>
    /// These colours and the two profiles below must stay above the shapes, since static fields are
    /// set in the order they are written and the shapes read them at once.
    /// </summary>
    static readonly Color Stem = Color.Rgb(0x7CC254), Soot = Color.Rgb(0x3A3038), Blush = Color.Rgb(0xFFD3DC);

    /// <summary>
    /// The rim at 0.355 is wider than the stalk's 0.17, and that overhang makes the waist.
    /// </summary>
    static readonly Vector2[] Dome =
        [new(0, 0.66f), new(0.16f, 0.64f), new(0.28f, 0.57f), new(0.35f, 0.47f), new(0.355f, 0.4f), new(0.3f, 0.36f), new(0, 0.36f)];

    static readonly Vector2[] Cushion =
        [new(0, 0.6f), new(0.2f, 0.585f), new(0.33f, 0.55f), new(0.39f, 0.49f), new(0.37f, 0.42f), new(0.27f, 0.39f), new(0, 0.39f)];

    /// <summary>
    /// The flat middle lies at 0.53 and the rim rises to 0.6, so the cap is a shallow dish.
    /// </summary>
    public static readonly PinShape Button = new(
        Cap(Meshes.Lathe(
        [
            new(0, 0.53f), new(0.23f, 0.53f), new(0.27f, 0.54f), new(0.3f, 0.59f), new(0.35f, 0.6f), new(0.395f, 0.56f),
            new(0.395f, 0.48f), new(0.34f, 0.44f), new(0, 0.44f),
        ], sides: 24)),
        Stalk(Silver, foot: 0.27f));

    /// <summary>
    /// The factor runs from 0.76 in a notch to 1.12 in the middle of a petal, so the 0.39 rim goes
    /// in and out between about 0.30 and 0.44. The square root makes the petals blunt and the
    /// notches sharp.
    /// </summary>
    public static readonly PinShape Daisy = new(
        Cap(Lobed(Cushion, lobes: 6, sidesPerLobe: 8, lobe => 0.76f + 0.36f * MathF.Sqrt(float.SinPi(lobe)))),
        Mesh.Join(
            Stalk(Stem, foot: 0.22f), Pair(side => Blob(new(0.24f * side, 0.08f, -0.16f), new(0.2f, 0.05f, 0.11f), Stem, 35 * side))));

    public static readonly PinShape Toadstool = new(
        Cap(Meshes.Lathe(
            [new(0, 0.98f), new(0.13f, 0.96f), new(0.26f, 0.88f), new(0.36f, 0.76f), new(0.4f, 0.68f), new(0.36f, 0.63f), new(0, 0.63f)])),
        Meshes.Lathe([new(0.15f, 0.64f), new(0.18f, 0.35f), new(0.26f, 0.12f), new(0.24f, 0.02f), new(0, -0.02f)]).Tinted(Cream),
        Ring(7, (turn, i) => Blob(Around(turn, 0.295f, 0.8f), new Vector3(0.068f, 0.058f, 0.068f) * (1 - i % 2 * 0.15f), Chalk)));

    /// <summary>
    /// The wrapper has two sides to a lobe, so only lobe 0 and 0.5 occur and the radius alternates
    /// between 1 and 1.1 times the profile: pleats. Its colour follows the normal, from Maple where
    /// it points straight down to Cream where it is level.
    /// </summary>
    public static readonly PinShape Cupcake = new(
        Cap(Lobed(
        [
            new(0, 0.8f), new(0.15f, 0.79f), new(0.23f, 0.74f), new(0.245f, 0.66f), new(0.34f, 0.63f), new(0.385f, 0.55f),
            new(0.36f, 0.48f), new(0, 0.46f),
        ], lobes: 9, sidesPerLobe: 4, lobe => 0.94f + 0.09f * float.SinPi(lobe))),
        Lobed([new(0.33f, 0.5f), new(0.3f, 0.25f), new(0.26f, 0.02f), new(0.22f, -0.02f), new(0, -0.02f)], 12, 2, lobe => 1 + 0.2f * lobe)
            .With(vertex => vertex with { Color = Maple.Mix(Cream, Maths.Clamp01(vertex.Normal.Y + 1)) }),
        Ring(9, (turn, i) => Blob(Around(turn, 0.31f, 0.645f), new(0.05f, 0.022f, 0.022f), i % 3 == 0 ? Honey.Light() : Chalk, i * 65)));

    /// <summary>
    /// Half of a 45 degree side is 22.5, which puts the middles of the flats at whole eighths of a
    /// turn, where the Facets texture expects them. The white slivers lie along the edge of the
    /// top: 0.25 * cos 22.5 degrees is about 0.231.
    /// </summary>
    public static readonly PinShape Gem = new(
        Cap(Turned(
            Meshes.Lathe([new(0, 0.68f), new(0.25f, 0.68f), new(0.41f, 0.52f), new(0.39f, 0.47f), new(0.2f, 0.3f), new(0, 0.3f)], sides: 8),
            degrees: 22.5f)),
        Mesh.Join(Stalk(Silver, foot: 0.31f), Ring(4, (turn, _) => Blob(Around(turn + 0.125f, 0.37f, 0.53f), new(0.05f), Silver))),
        Ring(8, (turn, _) => Blob(Around(turn, 0.232f, 0.68f), new(0.011f, 0.011f, 0.115f), Color.White, -360 * turn)));

    /// <summary>
    /// The ears belong to the cap and so take the rope's colour. The smaller Blush ears sit 0.08
    /// higher, to show on top of them.
    /// </summary>
    public static readonly PinShape Kitten = new(
        Cap(Mesh.Join(Stretched(Meshes.Lathe(Dome), new(1.08f, 1, 0.94f)), Pair(side => Ear(side, 1, 0.52f)))),
        Mesh.Join(Stalk(Cream, foot: 0.27f), Pair(side => Blob(new(0.14f * side, 0.07f, -0.26f), new(0.1f, 0.08f, 0.11f), Cream))),
        Pair(side => Mesh.Join(Ear(side, 0.55f, 0.6f).Tinted(Blush), Whisker(side, 12), Whisker(side, -14))));

    /// <summary>
    /// Three legs lie about turn 0 and three about turn 0.5, which leaves turn 0.75, where the head
    /// is, free.
    /// </summary>
    public static readonly PinShape Ladybird = new(
        Cap(Meshes.Lathe(Dome)),
        Mesh.Join([Stalk(Soot, foot: 0.22f), Head(Soot), .. new[] { -0.1f, 0, 0.1f, 0.4f, 0.5f, 0.6f }.Select(Leg)]),
        Eyes());

    /// <summary>
    /// The rim draws in by 4 percent in the middle of each lobe, which leaves six soft corners at
    /// whole sixths, where the seams of the Plates texture run. The feet stand an eighth further
    /// round than turn, hence the extra -45 that points them outwards.
    /// </summary>
    public static readonly PinShape Turtle = new(
        Cap(Lobed(Dome, lobes: 6, sidesPerLobe: 4, lobe => 1 - 0.04f * float.SinPi(lobe))),
        Mesh.Join(
            Stalk(Cream, foot: 0.22f), Head(Stem.Light()),
            Ring(4, (turn, _) => Blob(Around(turn + 0.125f, 0.38f, 0.39f), new(0.13f, 0.04f, 0.075f), Stem.Light(), -360 * turn - 45))),
        Eyes());

    /// <summary>Projects the textures from above.</summary>
    static Mesh Cap(Mesh mesh) =>
        mesh.With(vertex => vertex with { Uv = new Vector2(vertex.Position.X, -vertex.Position.Z) / TextureSpan + new Vector2(0.5f) });

    /// <summary>
    /// Starts at 0.45, above the undersides of the caps it carries (0.3 to 0.44), so no gap shows
    /// between them.
    /// </summary>
    static Mesh Stalk(Color color, float foot) => Meshes.Lathe(
        [new(0.17f, 0.45f), new(0.17f, 0.14f), new(foot - 0.02f, 0.09f), new(foot, 0.03f), new(foot - 0.04f, -0.02f), new(0, -0.02f)],
        sides: 14).Tinted(color);

    static Mesh Head(Color color) => Blob(new(0, 0.46f, -0.37f), new(0.16f, 0.12f, 0.14f), color);

    static Mesh Leg(float turn) => Blob(Around(turn, 0.38f, 0.38f), new(0.07f, 0.02f, 0.02f), Soot, -360 * turn);

    /// <summary>
    /// The pupil sits higher and further forward than the white and pokes about 0.015 out of it; at
    /// the same centre it would be hidden inside.
    /// </summary>
    static Mesh Eyes() => Pair(side => Mesh.Join(
        Blob(new(0.07f * side, 0.545f, -0.43f), new(0.048f), Chalk), Blob(new(0.066f * side, 0.575f, -0.452f), new(0.026f), Soot)));

    /// <summary>A flattened cone that lies back from the head, so that the camera sees its whole face.</summary>
    static Mesh Ear(int side, float size, float height)
    {
        var cone = Meshes.Lathe([new(0, 0.27f), new(0.04f, 0.24f), new(0.15f, 0.02f), new(0.12f, -0.05f), new(0, -0.05f)], sides: 10);
        // Flattened before it is turned, so that it gets thin along its own depth and not along
        // the pin's.
        var laidBack = Rotated(Stretched(cone, new Vector3(1, 1, 0.5f) * size), Rotations.FromAngles(65, 30 * side, 0));
        return laidBack.Moved(new(0.2f * side, height, 0.2f));
    }

    static Mesh Whisker(int side, float degrees) =>
        Blob(new(0.37f * side, 0.55f, -0.1f - degrees * 0.004f), new(0.12f, 0.012f, 0.012f), Ink, (degrees + 8) * side);

    /// <summary>A lathe shape whose radius swells and shrinks as it goes round.</summary>
    /// <param name="swell">The radius's factor, from 0 to 1 across a lobe.</param>
    static Mesh Lobed(Vector2[] profile, int lobes, int sidesPerLobe, Func<float, float> swell)
    {
        int sides = lobes * sidesPerLobe;
        // One column more than there are sides: the last lies on the first and closes the shape.
        return Meshes.Sheet(profile.Length, sides + 1, (row, side) =>
        {
            // Takes the normal from the neighbours on either side, across and down, so that it
            // follows the lobes as well as the profile.
            var normal = Vector3.Cross(Point(row, side + 1) - Point(row, side - 1), Point(row + 1, side) - Point(row - 1, side));
            // On the axis the neighbours round the ring coincide and the cross product is zero,
            // which can't be normalised. Such a row points straight up if it is the first,
            // otherwise down.
            return new(Point(row, side), profile[row].X == 0 ? Vector3.UnitY * (row == 0 ? 1 : -1) : Vector3.Normalize(normal));
        });

        Vector3 Point(int row, int side)
        {
            // The normals ask for one row beyond each end; clamping gives them the end row again.
            var ring = profile[Math.Clamp(row, 0, profile.Length - 1)];
            // Wrapping lets side -1 work too: with 8 sides to a lobe it counts as 7/8. The end of
            // a lobe counts as 0 of the next, so swell gets 0 but not 1.
            return Around((float)side / sides, ring.X * swell((float)Maths.Wrap(side, sidesPerLobe) / sidesPerLobe), ring.Y);
        }
    }

    static Mesh Blob(Vector3 centre, Vector3 radii, Color color, float degrees = 0)
    {
        var ball = Meshes.Lathe([new(0, 1), new(0.6f, 0.8f), new(0.95f, 0.3f), new(0.95f, -0.3f), new(0.6f, -0.8f), new(0, -1)], sides: 10);
        // The order matters: stretched and turned about its own middle first, then moved. Turned
        // after the move, it would swing round the pin's axis.
        return Turned(Stretched(ball, radii), degrees).Moved(centre).Tinted(color);
    }

    /// <summary>
    /// Normals are divided by the scale, to stay square to a flattened surface. No part of the
    /// scale may be zero.
    /// </summary>
    static Mesh Stretched(Mesh mesh, Vector3 scale) =>
        mesh.With(vertex => vertex with { Position = vertex.Position * scale, Normal = Vector3.Normalize(vertex.Normal / scale) });

    static Mesh Turned(Mesh mesh, float degrees) => Rotated(mesh, Rotations.FromAngles(0, degrees, 0));

    static Mesh Rotated(Mesh mesh, Quaternion turn) => mesh.With(vertex =>
        vertex with { Position = Vector3.Transform(vertex.Position, turn), Normal = Vector3.Transform(vertex.Normal, turn) });

    static Mesh Ring(int count, Func<float, int, Mesh> part) =>
        Mesh.Join(Enumerable.Range(0, count).Select(i => part((float)i / count, i)));

    /// <summary>
    /// Side is -1 for the left and 1 for the right; a part mirrors itself by multiplying its
    /// offsets and angles by it.
    /// </summary>
    static Mesh Pair(Func<int, Mesh> onSide) => Mesh.Join(onSide(-1), onSide(1));

    static Vector3 Around(float turn, float radius, float height) =>
        new(radius * float.CosPi(2 * turn), height, radius * float.SinPi(2 * turn));
}
