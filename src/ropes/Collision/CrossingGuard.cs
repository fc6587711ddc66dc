namespace Skeinwork.Ropes;

/// <summary>
/// The reason that ropes never pass through each other, however hard they are pulled. Contacts only push; this forbids.
/// Between two links that could meet in this substep stands a wall, and each node is stopped on its own side of it.
/// Only motion towards the wall is limited, so squeezed ropes still slide and part at full speed.
/// </summary>
sealed class CrossingGuard
{
    /// <summary>Links whose cores are further apart than this are safe for a substep.</summary>
    public const float Reach = 2 * Motion.MaxTravel + 2 * Cushion;

    /// <summary>Centre lines closer than this have no sides to be kept on.</summary>
    public const float Coincident = 1e-5f;

    // Nodes are steered this far short of a wall, so that one which slides along it is not taken for one that runs into it.
    const float Cushion = 0.002f;

    readonly List<(int A, int B, float Core)> watched = new(256);
    readonly List<Wall> walls = new(1024);

    public void Watch(in LinkPair pair) => watched.Add((pair.A, pair.B, pair.Core));

    public void Clear() => watched.Clear();

    public void Enforce(Nodes nodes, ReadOnlySpan<Strand?> strands)
    {
        walls.Clear();
        foreach (var (a, b, core) in watched) Build(nodes, a, b, core);

        // Steering for one wall can lead into another. Stopping short cannot, so it has the last word.
        foreach (var wall in walls) Steer(nodes, wall, strands[Nodes.StrandOf(wall.Node)]!);
        foreach (var wall in walls) StopShort(nodes, wall);
        if (walls.Count > 0) KeepTogether(nodes, strands);
    }

    void Build(Nodes nodes, int a, int b, float core)
    {
        var p = nodes.Position;
        var apart = Segments.Between(p, a, b, out _, out _);
        float distance = apart.Length();
        if (distance < Coincident) return;
        var normal = apart / distance;
        AddLink(a, normal);
        AddLink(b, -normal);

        void AddLink(int link, Vector4 away)
        {
            float room = (distance - core) / 2, rise = Vector4.Dot(away, p[link + 1] - p[link]);
            Add(nodes.Leader[link], away, room + MathF.Max(-rise, 0));
            Add(nodes.Leader[link + 1], away, room + MathF.Max(rise, 0));
        }

        void Add(int node, Vector4 away, float room)
        {
            if (room < Motion.MaxTravel + Cushion) walls.Add(new Wall(node, away, room));
        }
    }

    static void Steer(Nodes nodes, in Wall wall, Strand strand)
    {
        Vector4 from = nodes.Position[wall.Node], to = nodes.Wanted[wall.Node];
        float excess = Vector4.Dot(wall.Away, from - to) - MathF.Max(wall.Room - Cushion, -Cushion);
        if (excess <= 0 || from == to) return;
        float floor = MathF.Min(to.Y, strand is Rope ? strand.Radius : 0);
        to += wall.Away * excess;
        nodes.Wanted[wall.Node] = Motion.Limit(from, to with { Y = MathF.Max(to.Y, floor) });
    }

    static void StopShort(Nodes nodes, in Wall wall)
    {
        Vector4 from = nodes.Position[wall.Node], step = nodes.Wanted[wall.Node] - from;
        float approach = -Vector4.Dot(wall.Away, step), room = MathF.Max(wall.Room, 0);
        if (approach > room) nodes.Wanted[wall.Node] = from + step * (room / approach);
    }

    // A post and the ends tied to it are held back as one, or a rope could slip between them.
    static void KeepTogether(Nodes nodes, ReadOnlySpan<Strand?> strands)
    {
        foreach (var strand in strands)
        {
            if (strand is not { Moves: true }) continue;
            Follow(strand.First);
            Follow(strand.First + strand.NodeCount - 1);
        }

        void Follow(int node)
        {
            int leader = nodes.Leader[node];
            if (leader != node) nodes.Wanted[node] = nodes.Wanted[leader] + (nodes.Position[node] - nodes.Position[leader]);
        }
    }

    /// <summary>A node may go at most <paramref name="Room"/> against the direction <paramref name="Away"/>.</summary>
    readonly record struct Wall(int Node, Vector4 Away, float Room);
}
