namespace Velmora.Ranking;

/// <summary>What the players who are passed in the rank climb are made up from.</summary>
public sealed class RandomNames : DataAsset
{
    public required List<string> names;
    public required List<Picture> flags;
}
