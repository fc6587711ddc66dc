using Skeinwork.Content;

namespace Skeinwork.Devkit;

/// <summary>The slots of one board size, seen from above. They count in reading order, and are named by column and row: a1, b1...</summary>
public sealed class SlotGrid
{
    readonly Vector2[] places;

    public SlotGrid(int map)
    {
        var size = BoardSize.OfMap(map);
        (Map, Columns, Rows) = (map, size.Columns, size.Rows);
        places = [.. Slots.Select(slot => size.Position(slot).XZ())];
    }

    public int Map { get; }
    public int Columns { get; }
    public int Rows { get; }
    public int Count => Columns * Rows;
    public IEnumerable<int> Slots => Enumerable.Range(0, Count);

    /// <summary>The points midway between four slots.</summary>
    public IEnumerable<Vector2> Gaps => Slots
        .Where(slot => slot % Columns > 0 && slot >= Columns)
        .Select(slot => (places[slot] + places[slot - Columns - 1]) / 2);

    public Vector2 this[int slot] => places[slot];

    /// <summary>The slot at the point, or -1.</summary>
    public int SlotAt(Vector2 point) => Array.FindIndex(places, place => Vector2.Distance(place, point) < 0.2f);

    public bool IsOnRim(int slot) => slot < Columns || slot >= Count - Columns || slot % Columns == 0 || slot % Columns == Columns - 1;

    public string Name(int slot) => $"{(char)('a' + slot % Columns)}{slot / Columns + 1}";

    public int Parse(string name) => name is [var letter, var digit] && (uint)(letter - 'a') < Columns && (uint)(digit - '1') < Rows
        ? (digit - '1') * Columns + letter - 'a'
        : throw new FormatException($"A board of size {Map} has no slot \"{name}\".");
}
