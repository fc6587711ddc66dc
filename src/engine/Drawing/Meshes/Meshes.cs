namespace Skeinwork.Engine;

/// <summary>Builders of the meshes that everything on a board is made from.</summary>
public static class Meshes
{
    const int RoundSides = 20;

    /// <summary>A sheet through a grid of vertices. It faces a viewer who sees columns run right and rows run down.</summary>
    public static Mesh Sheet(int rows, int columns, Func<int, int, Vertex> vertexAt) => new(
        Enumerable.Range(0, rows * columns).Select(i => vertexAt(i / columns, i % columns)),
        from row in Enumerable.Range(0, rows - 1)
        from column in Enumerable.Range(0, columns - 1)
        from corner in new[] { 0, 1, columns, 1, columns + 1, columns }
        select row * columns + column + corner);

    /// <summary>A box around the origin. Its outline is broken at the edges, which are sharp.</summary>
    public static Mesh Box(Vector3 size) => Mesh.Join(
        from axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }
        from normal in new[] { axis, -axis }
        let up = axis == Vector3.UnitY ? Vector3.UnitZ : Vector3.UnitY
        let right = Vector3.Cross(normal, up)
        select Sheet(2, 2, (row, column) =>
            new((normal / 2 + right * (column - 0.5f) + up * (0.5f - row)) * size, normal, new(column, row))));

    public static Mesh Ball(float radius) =>
        Lathe([.. Enumerable.Range(0, 11).Select(i => radius * new Vector2(float.SinPi(i / 10f), float.CosPi(i / 10f)))]);

    /// <summary>
    /// Turns a profile of (radius, height), top down, about the y axis. The texture is projected from above and spans the widest
    /// ring. End the profile on the axis wherever the end can be seen, or the outline breaks up there.
    /// </summary>
    public static Mesh Lathe(Vector2[] profile, int sides = RoundSides)
    {
        float width = 2 * profile.Max(point => point.X);
        return Sheet(profile.Length, sides + 1, (row, side) =>
        {
            var (point, turn) = (profile[row], Turn(side, sides));
            var slope = Direction(row - 1, row) + Direction(row, row + 1);
            var normal = point.X == 0 ? new(0, row == 0 ? 1 : -1) : Vector2.Normalize(new(-slope.Y, slope.X));
            var uv = new Vector2(turn.X, -turn.Y) * point.X / width + new Vector2(0.5f);
            return new(new(point.X * turn.X, point.Y, point.X * turn.Y), new(normal.X * turn.X, normal.Y, normal.X * turn.Y), uv);
        });

        Vector2 Direction(int from, int to) => from < 0 || to == profile.Length ? default : Vector2.Normalize(profile[to] - profile[from]);
    }

    /// <summary>A round bar bent along a path that lies in the x-y plane.</summary>
    public static Mesh Sweep(Vector3[] path, float radius, int sides = 10) => Sheet(path.Length, sides + 1, (row, side) =>
    {
        var tangent = Vector3.Normalize(path[Math.Min(row + 1, path.Length - 1)] - path[Math.Max(row - 1, 0)]);
        var turn = Turn(side, sides);
        var normal = turn.X * Vector3.UnitZ + turn.Y * Vector3.Cross(tangent, Vector3.UnitZ);
        return new(path[row] + normal * radius, normal, new(side / (float)sides, row / (path.Length - 1f)));
    });

    static Vector2 Turn(int side, int sides) => new(float.CosPi(2f * side / sides), float.SinPi(2f * side / sides));
}
