namespace Skeinwork.Devkit;

/// <summary>What a board is made of.</summary>
public sealed record Recipe(int Map, Figure Figure)
{
    public Recipe(int map, string drawing) : this(map, new Drawing(drawing)) { }

    /// <summary>Crossings at which two ropes catch each other and turn back.</summary>
    public int Hooks { get; init; }

    /// <summary>Crossings at which two ropes go right round each other.</summary>
    public int Winds { get; init; }

    /// <summary>Not woven: each rope simply lies on those before it.</summary>
    public bool Stacked { get; init; }

    public int LockedPins { get; init; }
    public int LockedSlots { get; init; }
    public int Columns { get; init; }

    /// <summary>Each holds a rope, and another rope carries the key.</summary>
    public int Clamps { get; init; }

    public bool Golden { get; init; }
    public bool Widths { get; init; }
    public bool NearColors { get; init; }

    /// <summary>The near colours, where those that the level number would pick have been seen too often.</summary>
    public IReadOnlyList<Color> Shades { get; init; } = [];

    public bool MoveLimit { get; init; }
    public bool TimeLimit { get; init; }

    /// <summary>The longest solution that will do.</summary>
    public int? MostMoves { get; init; }

    /// <summary>The shortest solution that will do, so that a board keeps its place on the curve of the levels around it.</summary>
    public int FewestMoves { get; init; }

    /// <summary>Change it for another board of the same kind.</summary>
    public int Seed { get; init; }
}
