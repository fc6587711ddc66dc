namespace PersistentSO;

/// <summary>The colours of one theme. Two themes with the same colours in the same order are equal.</summary>
public record struct ColorListStruct()
{
    public List<Color> ColorList = [];

    public readonly bool Equals(ColorListStruct other) => (ColorList ?? []).SequenceEqual(other.ColorList ?? []);

    public override readonly int GetHashCode() => ColorList?.Count ?? 0;
}
