namespace Skeinwork.Desktop;

/// <summary>What a camera sees in one frame, sorted into the rounds of drawing.</summary>
sealed class SceneView
{
    readonly List<(int Order, int Age)> order = [];

    public Lens Lens { get; private set; }
    public bool Outlines { get; private set; }
    public DrawList Ground { get; } = new();
    public DrawList Marks { get; } = new();
    public List<PlacedMesh> Solids { get; } = [];
    public List<RopeRenderer> Ropes { get; } = [];

    /// <summary>Standing things that may be seen through: solids and ropes hide them, but they hide nothing.</summary>
    public DrawList Sheer { get; } = new();

    public DrawList Top { get; } = new();

    public void Gather(RenderPipeline pipeline, IReadOnlyList<Visual> visuals, Lens lens)
    {
        (Lens, Outlines) = (lens, pipeline.Draws(RenderPipeline.OutlinePass));
        foreach (var list in (ReadOnlySpan<DrawList>)[Ground, Marks, Sheer, Top]) list.Clear();
        Solids.Clear();
        Ropes.Clear();

        order.Clear();
        for (int age = 0; age < visuals.Count; age++) order.Add((visuals[age].DrawOrder, age));
        order.Sort();
        foreach (var (_, age) in order) Add(visuals[age]);
    }

    void Add(Visual visual)
    {
        var list = visual.DrawLayer switch { DrawLayer.Ground => Ground, DrawLayer.Marks => Marks, DrawLayer.Top => Top, _ => Sheer };
        switch (visual)
        {
            case RopeRenderer rope:
                Ropes.Add(rope);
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

    void AddMesh(DrawList list, Mesh mesh, Renderer renderer)
    {
        var placed = new PlacedMesh(mesh, renderer.Transform.ToWorld, Surface.Of(renderer, Outlines));
        if (list == Sheer && placed.Surface.Lit) AddSolid(placed);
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
