using System.Runtime.InteropServices;

namespace Skeinwork.Desktop;

/// <summary>Meshes and flats that are drawn one over the other, in the order in which they were added.</summary>
sealed class DrawList
{
    readonly List<(PlacedMesh Mesh, int FlatsBefore)> meshes = [];
    readonly List<Flat> flats = [], clipped = [];

    public bool IsEmpty => meshes.Count == 0 && flats.Count == 0;

    public void Add(in PlacedMesh mesh) => meshes.Add((mesh, flats.Count));

    public void Add(in Flat flat)
    {
        if (flat.Color.a > 0 && flat.Figure is { Sweep: > 0, Half: { X: > 0, Y: > 0 } }) flats.Add(flat);
    }

    public void Clear()
    {
        meshes.Clear();
        flats.Clear();
    }

    public void CopyFrom(DrawList other)
    {
        Clear();
        meshes.AddRange(other.meshes);
        flats.AddRange(other.flats);
    }

    /// <summary>
    /// Adds where on the screen the flats differ from those of another list, in pixels from the lower left, as they are and as they
    /// were. Where flats came or went, as flecks of a particle effect do, every flat of either list counts as changed. Lists that
    /// differ in a mesh differ everywhere.
    /// </summary>
    /// <returns>Whether the differences could be told apart.</returns>
    public bool FindChanges(DrawList other, in Lens lens, Vector2 screen, List<Rect> into)
    {
        if (!CollectionsMarshal.AsSpan(meshes).SequenceEqual(CollectionsMarshal.AsSpan(other.meshes))) return false;
        if (flats.Count != other.flats.Count)
        {
            foreach (var list in (ReadOnlySpan<List<Flat>>)[flats, other.flats])
                foreach (ref readonly var flat in CollectionsMarshal.AsSpan(list)) into.Add(flat.Bounds(lens, screen));
            return true;
        }
        for (int i = 0; i < flats.Count; i++)
        {
            if (flats[i] == other.flats[i]) continue;
            into.Add(flats[i].Bounds(lens, screen));
            into.Add(other.flats[i].Bounds(lens, screen));
        }
        return true;
    }

    public bool LooksLike(DrawList other) =>
        CollectionsMarshal.AsSpan(meshes).SequenceEqual(CollectionsMarshal.AsSpan(other.meshes))
        && CollectionsMarshal.AsSpan(flats).SequenceEqual(CollectionsMarshal.AsSpan(other.flats));

    /// <param name="clip">Flats and meshes that cannot touch it are left out.</param>
    public void Draw(MeshPass meshPass, FlatPass flatPass, in Lens lens, in Clip clip = default)
    {
        var all = CollectionsMarshal.AsSpan(flats);
        int drawn = 0;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(meshes))
        {
            DrawFlats(flatPass, all[drawn..entry.FlatsBefore], lens, clip);
            if (clip.Touches(entry.Mesh, lens)) meshPass.Draw(entry.Mesh, lens);
            drawn = entry.FlatsBefore;
        }
        DrawFlats(flatPass, all[drawn..], lens, clip);
    }

    void DrawFlats(FlatPass flatPass, ReadOnlySpan<Flat> some, in Lens lens, in Clip clip)
    {
        if (clip.IsWhole)
        {
            flatPass.Draw(some, lens);
            return;
        }
        clipped.Clear();
        foreach (ref readonly var flat in some)
            if (clip.Touches(flat, lens)) clipped.Add(flat);
        flatPass.Draw(CollectionsMarshal.AsSpan(clipped), lens);
    }
}
