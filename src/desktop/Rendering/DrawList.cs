using System.Runtime.InteropServices;

namespace Skeinwork.Desktop;

/// <summary>Meshes and flats that are drawn one over the other, in the order in which they were added.</summary>
sealed class DrawList
{
    readonly List<(PlacedMesh Mesh, int FlatsBefore)> meshes = [];
    readonly List<Flat> flats = [];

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

    public bool LooksLike(DrawList other) =>
        CollectionsMarshal.AsSpan(meshes).SequenceEqual(CollectionsMarshal.AsSpan(other.meshes))
        && CollectionsMarshal.AsSpan(flats).SequenceEqual(CollectionsMarshal.AsSpan(other.flats));

    public void Draw(MeshPass meshPass, FlatPass flatPass, in Lens lens)
    {
        var all = CollectionsMarshal.AsSpan(flats);
        int drawn = 0;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(meshes))
        {
            flatPass.Draw(all[drawn..entry.FlatsBefore], lens);
            meshPass.Draw(entry.Mesh, lens);
            drawn = entry.FlatsBefore;
        }
        flatPass.Draw(all[drawn..], lens);
    }
}
