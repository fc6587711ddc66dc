using System.Runtime.InteropServices;

namespace Skeinwork.Desktop;

/// <summary>What a camera sees in one frame, sorted into the rounds of drawing.</summary>
sealed class SceneView
{
    /// <summary>A rope point may drift so much of a pixel before the rope looks different.</summary>
    const float UnseenDrift = 0.1f;

    readonly List<(int Order, int Age)> order = [];
    readonly List<RopeLook> ropeLooks = [];
    readonly List<Vector3> ropePoints = [];

    public Lens Lens { get; private set; }

    /// <summary>Whether a camera saw the scene; if not, the frame shows only the lens's background and the UI.</summary>
    public bool Filmed { get; private set; }
    public bool Outlines { get; private set; }
    public DrawList Ground { get; } = new();
    public DrawList Marks { get; } = new();
    public List<PlacedMesh> Solids { get; } = [];

    /// <summary>Solids that let what lies behind them show through, drawn over everything else that stands.</summary>
    public List<PlacedMesh> SeenThrough { get; } = [];
    public List<RopeRenderer> Ropes { get; } = [];

    /// <summary>Standing things that may be seen through: solids and ropes hide them, but they hide nothing.</summary>
    public DrawList Sheer { get; } = new();

    public DrawList Top { get; } = new();

    /// <summary>Whether a strained rope shakes, which it does from one frame to the next.</summary>
    public bool Trembles { get; private set; }

    public void Gather(RenderPipeline pipeline, IReadOnlyList<Visual> visuals, Lens lens)
    {
        Clear(lens);
        (Outlines, Filmed) = (pipeline.Draws(RenderPipeline.OutlinePass), true);
        order.Clear();
        for (int age = 0; age < visuals.Count; age++) order.Add((visuals[age].DrawOrder, age));
        order.Sort();
        foreach (var (_, age) in order) Add(visuals[age]);
    }

    /// <summary>Nothing but the lens, for a frame without a scene.</summary>
    public void Clear(Lens lens)
    {
        (Lens, Outlines, Filmed) = (lens, false, false);
        foreach (var list in (ReadOnlySpan<DrawList>)[Ground, Marks, Sheer, Top]) list.Clear();
        Solids.Clear();
        SeenThrough.Clear();
        Ropes.Clear();
        ropeLooks.Clear();
        ropePoints.Clear();
        Trembles = false;
    }

    /// <summary>
    /// Whether drawing this view would give the same picture as drawing the other. Ropes that have crept by a small share of a
    /// pixel since the other was gathered count as where they were.
    /// </summary>
    public bool LooksLike(SceneView other) =>
        !Trembles && !other.Trembles && Lens == other.Lens && Outlines == other.Outlines && Filmed == other.Filmed
        && Ground.LooksLike(other.Ground) && Marks.LooksLike(other.Marks) && Sheer.LooksLike(other.Sheer) && Top.LooksLike(other.Top)
        && CollectionsMarshal.AsSpan(Solids).SequenceEqual(CollectionsMarshal.AsSpan(other.Solids))
        && CollectionsMarshal.AsSpan(SeenThrough).SequenceEqual(CollectionsMarshal.AsSpan(other.SeenThrough))
        && CollectionsMarshal.AsSpan(ropeLooks).SequenceEqual(CollectionsMarshal.AsSpan(other.ropeLooks))
        && RopesLieAsIn(other);

    /// <summary>
    /// Adds where on the screen this view differs from another, when only flats above the ground changed; see
    /// <see cref="DrawList.FindChanges"/>. Changes among the flats on top of everything go to a list of their own, as they can be
    /// drawn again over a picture of the rest.
    /// </summary>
    /// <returns>Whether the differences could be told apart.</returns>
    public bool FindChanges(SceneView other, Vector2 screen, List<Rect> below, List<Rect> onTop) =>
        !Trembles && !other.Trembles && Lens == other.Lens && Outlines == other.Outlines && Filmed == other.Filmed
        && Ground.LooksLike(other.Ground)
        && CollectionsMarshal.AsSpan(Solids).SequenceEqual(CollectionsMarshal.AsSpan(other.Solids))
        && CollectionsMarshal.AsSpan(SeenThrough).SequenceEqual(CollectionsMarshal.AsSpan(other.SeenThrough))
        && CollectionsMarshal.AsSpan(ropeLooks).SequenceEqual(CollectionsMarshal.AsSpan(other.ropeLooks))
        && RopesLieAsIn(other)
        && Marks.FindChanges(other.Marks, Lens, screen, below) && Sheer.FindChanges(other.Sheer, Lens, screen, below)
        && Top.FindChanges(other.Top, Lens, screen, onTop);

    /// <summary>Takes over where another view's ropes lie, which <see cref="FindChanges"/> found to look the same.</summary>
    public void KeepRopePoints(SceneView other)
    {
        ropePoints.Clear();
        ropePoints.AddRange(other.ropePoints);
    }

    bool RopesLieAsIn(SceneView other)
    {
        ReadOnlySpan<Vector3> points = CollectionsMarshal.AsSpan(ropePoints), others = CollectionsMarshal.AsSpan(other.ropePoints);
        foreach (ref readonly var rope in CollectionsMarshal.AsSpan(ropeLooks))
        {
            if (rope.Points == 0) continue;
            float reach = Lens.PixelAt(points[rope.FirstPoint + rope.Points / 2]) * UnseenDrift;
            for (int i = rope.FirstPoint; i < rope.FirstPoint + rope.Points; i++)
                if (Vector3.DistanceSquared(points[i], others[i]) > reach * reach) return false;
        }
        return true;
    }

    void AddRope(RopeRenderer rope)
    {
        Ropes.Add(rope);
        var line = rope.rope;
        var points = line.IsLoaded ? line.RenderedPositions : [];
        ulong torn = 0;
        for (int element = 0; element < points.Length - 1; element++)
            if (line.IsTorn(element)) torn ^= (ulong)(element + 1) * 0x9E3779B97F4A7C15;

        Trembles |= rope.Strain > 0;
        ropeLooks.Add(new(
            rope, ropePoints.Count, points.Length, rope.Radius, rope.Strain, torn, rope.ShownNumber(MaterialNames.Scallop),
            rope.ShownColor(MaterialNames.GlowColor), Surface.Of(rope, Outlines)));
        foreach (var point in points) ropePoints.Add(point);
    }

    void Add(Visual visual)
    {
        var list = visual.DrawLayer switch { DrawLayer.Ground => Ground, DrawLayer.Marks => Marks, DrawLayer.Top => Top, _ => Sheer };
        switch (visual)
        {
            case RopeRenderer rope:
                AddRope(rope);
                break;
            case MeshRenderer { Mesh: { } mesh } renderer:
                AddMesh(list, mesh, renderer);
                break;
            case SkinnedMeshRenderer { Mesh: { } mesh } renderer:
                AddMesh(list, mesh, renderer);
                break;
            case VectorShape shape:
                list.Add(Flat.Of(shape, Lens));
                break;
            case SpriteRenderer { Sprite: { } sprite } renderer:
                list.Add(Flat.Of(renderer, sprite, Lens));
                break;
            case BlobShadow blob:
                list.Add(Flat.Of(blob));
                break;
            case ParticleEffect effect:
                foreach (ref readonly var fleck in effect.Flecks) list.Add(Flat.Of(fleck, effect.sprite, Lens));
                break;
        }
    }

    /// <summary>All of a rope's look but where its points lie.</summary>
    readonly record struct RopeLook(
        RopeRenderer Rope, int FirstPoint, int Points, float Radius, float Strain, ulong Torn, float Scallop, Color Glow, Surface Surface);

    void AddMesh(DrawList list, Mesh mesh, Renderer renderer)
    {
        var placed = new PlacedMesh(mesh, renderer.Transform.ToWorld, Surface.Of(renderer, Outlines));
        if (list == Sheer && placed.Surface is { Lit: true, SeeThrough: > 0 }) SeenThrough.Add(placed);
        else if (list == Sheer && placed.Surface.Lit) AddSolid(placed);
        else list.Add(placed);
    }

    /// <summary>Beside the others of its shape. Solids may come in any order, and every change of material costs time.</summary>
    void AddSolid(in PlacedMesh solid)
    {
        int place = Solids.Count;
        while (place > 0 && Solids[place - 1].Mesh != solid.Mesh) place--;
        Solids.Insert(place > 0 ? place : Solids.Count, solid);
    }
}
