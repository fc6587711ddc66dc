using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skeinwork.Desktop;

/// <summary>
/// Draws ropes. Only the half of each tube that faces the camera is built; the shadows and the fringe use a flat ribbon through
/// the same vertices, the soft shadows through every other ring of them.
/// </summary>
sealed class RopePass(GL gl, SurfaceBinder binder) : IDisposable
{
    const int TubeIndices = 18, RibbonIndices = 6, BroadRings = 7;
    static readonly float[] Across = [-1, -0.55f, 0.55f, 1];
    static readonly Color ContactShadow = Color.Rgb(0x180B08).WithAlpha(0.8f), Rim = Color.Rgb(0xFFF6E2).WithAlpha(0.45f);

    // A rope that passes under another stays whole and keeps its plies, so the eye follows it under, and the upper rope alone runs
    // on unbroken. Beside the upper rope's outline a fine rim of light lies on the lower one, as if it caught the light on its edge,
    // so that even two dark ropes part there. The rim only adds light, so it is the lower rope's own colour, lighter: a pale line
    // there would read as the edge of a rope lying over the upper one. Beyond the rim the lower rope lies deep in the upper one's shadow on both sides, then
    // fades out within a few rope widths, so that on a whole board it plainly dives under. The shadow is near black and not quite
    // opaque, so the lower rope keeps its hue in it. A shallow crossing shades a long stretch, as a rope lying along another would.
    const float RimPixels = 1.2f, ContactHold = 0.07f, ContactReach = 0.32f, HaloReach = 0.3f;

    // How much a stretch of rope hidden by a solid shows, and how far from its ends a solid starts to show it.
    const float HiddenCover = 0.45f, OwnPinReach = 0.6f;

    readonly GpuProgram fringe = new(gl, RopeGlsl.Vertex, RopeGlsl.Fringe), band = new(gl, RopeGlsl.Vertex, RopeGlsl.Band);
    readonly GpuProgram glint = new(gl, RopeGlsl.Vertex, RopeGlsl.Glint);
    readonly GpuProgram hidden = new(gl, RopeGlsl.Vertex, RopeGlsl.Hidden);
    readonly GpuMesh mesh = new(gl, 3, 3, 3, 2);
    readonly List<RopeVertex> vertices = [];
    readonly List<Strand> strands = [];
    int indexedLinks;

    ReadOnlySpan<Strand> Strands => CollectionsMarshal.AsSpan(strands);

    /// <param name="clip">Pieces of rope that cannot touch it, with their shadows, are left out.</param>
    public void Load(List<RopeRenderer> ropes, in Lens lens, bool outlines, in Clip clip = default)
    {
        vertices.Clear();
        strands.Clear();
        foreach (var rope in ropes)
        {
            rope.Rebuild();
            for (int piece = 0; piece < rope.PieceCount; piece++)
                if (Touches(clip, rope, rope.Piece(piece), lens, outlines)) Add(rope, rope.Piece(piece), lens, outlines);
        }
        if (strands.Count > 0) mesh.SetVertices<RopeVertex>(CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
    }

    public void DrawGroundShadows(in Lens lens)
    {
        UseBand(lens);
        band.Set("slant", new Vector4(GroundShadow.Slant, 0));
        foreach (ref readonly var strand in Strands) DrawBand(strand, GroundShadow.Color, core: -0.08f, reach: 0.09f);
    }

    /// <summary>A glow spreads over the ground around its rope; the ropes drawn after it cover it where they lie.</summary>
    public void DrawHalos(in Lens lens)
    {
        UseBand(lens);
        foreach (ref readonly var strand in Strands)
            if (strand.Halo.a > 0) DrawBand(strand, strand.Halo, core: -0.02f, reach: HaloReach);
    }

    public void DrawBodies(in Lens lens)
    {
        foreach (ref readonly var strand in Strands)
        {
            var program = binder.Use(RopeGlsl.Body, strand.Surface, lens);
            SetEdge(program, strand);
            program.Set("crown", strand.Radius);
            mesh.Draw(strand.Links * TubeIndices, 0, strand.FirstVertex);
        }
    }

    /// <summary>
    /// The rims and shadows on ropes lying lower. Each band hangs at its rope's centre, so the depth test keeps it off the rope
    /// itself.
    /// </summary>
    public void DrawContactShadows(in Lens lens)
    {
        UseBand(band, lens);
        foreach (ref readonly var strand in Strands)
        {
            float rim = strand.Surface.OutlineWidth + RimPixels * strand.Pixel;
            DrawBand(band, strand, ContactShadow, core: rim + ContactHold, reach: rim + ContactReach);
        }
        UseBand(glint, lens);
        foreach (ref readonly var strand in Strands)
        {
            float rim = strand.Surface.OutlineWidth + RimPixels * strand.Pixel, half = 0.5f * strand.Pixel;
            DrawBand(glint, strand, Rim, core: rim - half, reach: rim + half);
        }
    }

    /// <summary>
    /// The parts that lie behind something, as a faint flat band. A rope's own ends are left out: they run into its pins, and
    /// would only draw spokes on every cap.
    /// </summary>
    public void DrawHidden(in Lens lens)
    {
        hidden.Use(lens);
        hidden.Set("spare", OwnPinReach);
        foreach (ref readonly var strand in Strands)
        {
            SetEdge(hidden, strand);
            hidden.Set("tint", strand.Surface.Color.WithAlpha(1) * HiddenCover);
            mesh.Draw(strand.Links * RibbonIndices, indexedLinks * TubeIndices, strand.FirstVertex);
        }
    }

    public void DrawFringes(in Lens lens)
    {
        fringe.Use(lens);
        foreach (ref readonly var strand in Strands)
        {
            SetEdge(fringe, strand);
            fringe.Set("tint", strand.Surface.OutlineWidth > 0 ? strand.Surface.Outline : strand.Surface.Color.Dark().WithAlpha(1));
            mesh.Draw(strand.Links * RibbonIndices, indexedLinks * TubeIndices, strand.FirstVertex);
        }
    }

    public void Dispose()
    {
        fringe.Dispose();
        hidden.Dispose();
        band.Dispose();
        glint.Dispose();
        mesh.Dispose();
    }

    static void SetEdge(GpuProgram program, in Strand strand)
    {
        program.Set("radius", strand.Radius);
        program.Set("halfLength", strand.HalfLength);
        program.Set("reach", strand.Radius + strand.Surface.OutlineWidth + strand.Pixel);
        program.Set("outlineWidth", strand.Surface.OutlineWidth);
        program.Set("twists", strand.Surface.Bump.Texture is null ? 1.45f : strand.Surface.Bump.Placement.X);
        program.Set("scallop", strand.Scallop);
        program.Set("strain", strand.Strain);
        program.Set("pixel", strand.Pixel);
    }

    void UseBand(in Lens lens) => UseBand(band, lens);

    static void UseBand(GpuProgram program, in Lens lens)
    {
        program.Use(lens);
        program.Set("slant", Vector4.Zero);
        program.Set("broad", 1f);
    }

    /// <summary>The core and the reach count from the rope's skin.</summary>
    void DrawBand(in Strand strand, Color tint, float core, float reach) => DrawBand(band, strand, tint, core, reach);

    void DrawBand(GpuProgram program, in Strand strand, Color tint, float core, float reach)
    {
        program.Set("tint", tint);
        program.Set("halfLength", strand.HalfLength);
        program.Set("core", strand.Radius + core);
        program.Set("reach", strand.Radius + reach);
        DrawRibbon(strand);
    }

    /// <summary>The flat ribbon through every other ring, which bands are drawn on.</summary>
    void DrawRibbon(in Strand strand) =>
        mesh.Draw((strand.Links / 2 + 1) * RibbonIndices, indexedLinks * (TubeIndices + RibbonIndices), strand.FirstVertex);

    /// <summary>Whether a piece of rope, its shadows, halo, outline and round ends, may cover a pixel of the clip.</summary>
    static bool Touches(in Clip clip, RopeRenderer rope, ReadOnlySpan<RopeRing> rings, in Lens lens, bool outlines)
    {
        if (clip.IsWhole || rings.IsEmpty) return true;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var ring in rings)
            foreach (var point in (ReadOnlySpan<Vector3>)[ring.Centre, GroundShadow.Under(ring.Centre)])
            {
                if (lens.ToScreen(point, clip.Screen) is not { } pixel) return true;
                (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
            }

        // The widest band reaches so far from the centre, the ends are pushed out as far again, and the crown leans to the eye.
        float unit = lens.PixelAt(rings[rings.Length / 2].Centre), outline = Surface.Of(rope, outlines).OutlineWidth;
        float widest = rope.Radius + Math.Max(HaloReach, outline + RimPixels * unit + ContactReach);
        float pixels = (2 * widest + rope.Radius) / unit + 2;
        return clip.Touches(new Rect(low - new Vector2(pixels), high + new Vector2(pixels)));
    }

    void Add(RopeRenderer rope, ReadOnlySpan<RopeRing> rings, in Lens lens, bool outlines)
    {
        float half = rings[^1].Distance / 2;
        var strand = new Strand(
            vertices.Count, Links: rings.Length + 1, half, rope.Radius, lens.PixelAt(rings[rings.Length / 2].Centre), rope.Strain,
            rope.ShownNumber(MaterialNames.Scallop), rope.ShownColor(MaterialNames.GlowColor), Surface.Of(rope, outlines));
        strands.Add(strand);
        if (strand.Links >= indexedLinks) Index(2 * strand.Links);

        AddRing(rings, 0, -half - 1);
        for (int i = 0; i < rings.Length; i++) AddRing(rings, i, rings[i].Distance - half);

        // The far end comes twice, so that a ribbon through every other ring reaches it too.
        for (int copy = 0; copy < 2; copy++) AddRing(rings, rings.Length - 1, half + 1);
    }

    void AddRing(ReadOnlySpan<RopeRing> rings, int i, float along)
    {
        var broad = (rings[Math.Min(i + BroadRings, rings.Length - 1)].Centre - rings[Math.Max(i - BroadRings, 0)].Centre).Unit();
        foreach (float across in Across) vertices.Add(new(rings[i].Centre, rings[i].Tangent, broad, new(along, across)));
    }

    /// <summary>One set of indices serves every strand: the tube's, the ribbon's, then the shadows'.</summary>
    void Index(int links)
    {
        indexedLinks = links;
        int[] every = [.. Enumerable.Range(0, links + 1)], everyOther = [0, .. every.Where(int.IsOddInteger)];
        mesh.SetIndices([.. Quads(every, (0, 1), (1, 2), (2, 3)), .. Quads(every, (0, 3)), .. Quads(everyOther, (0, 3))]);

        static IEnumerable<int> Quads(int[] rings, params (int Left, int Right)[] columns) =>
            from link in rings.Zip(rings.Skip(1), (near, far) => (Near: 4 * near, Far: 4 * far))
            from pair in columns
            from corner in new[] { link.Near + pair.Left, link.Near + pair.Right, link.Far + pair.Left }
                .Concat([link.Near + pair.Right, link.Far + pair.Right, link.Far + pair.Left])
            select corner;
    }

    readonly record struct RopeVertex(Vector3 Centre, Vector3 Heading, Vector3 BroadHeading, Vector2 Place);

    readonly record struct Strand(
        int FirstVertex, int Links, float HalfLength, float Radius, float Pixel, float Strain, float Scallop, Color Halo, Surface Surface);
}
