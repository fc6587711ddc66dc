namespace Skeinwork.Engine;

/// <summary>One corner of a mesh. Its colour multiplies the material's.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) : this(position, normal, uv, Color.White) { }
}

/// <summary>Triangles that never change, so any number of objects and worlds can share them. Fronts are wound clockwise.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    public Mesh(IEnumerable<Vertex> vertices, IEnumerable<int> indices)
    {
        (this.vertices, this.indices) = ([.. vertices], [.. indices]);
        if (this.indices.Length % 3 != 0 || this.indices.Any(index => (uint)index >= this.vertices.Length))
            throw new ArgumentException("A mesh needs three indices for each triangle, each naming one of its vertices.", nameof(indices));

        var corners = this.vertices.Select(vertex => vertex.Position).DefaultIfEmpty();
        Bounds = new(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; }

    /// <summary>Several meshes as one, which is drawn in one go.</summary>
    public static Mesh Join(params IEnumerable<Mesh> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            indices.AddRange(part.indices.Select(index => index + vertices.Count));
            vertices.AddRange(part.vertices);
        }
        return new(vertices, indices);
    }

    /// <summary>A copy with every vertex changed.</summary>
    public Mesh With(Func<Vertex, Vertex> change) => new(vertices.Select(change), indices);

    public Mesh Moved(Vector3 offset) => With(vertex => vertex with { Position = vertex.Position + offset });
    public Mesh Tinted(Color color) => With(vertex => vertex with { Color = color });
}
