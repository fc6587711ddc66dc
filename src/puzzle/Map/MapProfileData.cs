namespace Velmora.Skeinwork;

/// <summary>The board's size step. It lasts across scenes.</summary>
public sealed class MapProfileData : DataAsset
{
    public int MinNumber = 1, MaxNumber = 5;

    /// <summary>Raised for every number that is accepted, changed or not.</summary>
    public readonly SceneEvent<int> OnMapNumberChanged = new();

    public int MapNumber { get; private set; } = 1;

    public bool Allows(int number) => number >= MinNumber && number <= MaxNumber;

    public void SetMapNumber(int value)
    {
        if (!Allows(value)) return;
        MapNumber = value;
        OnMapNumberChanged.Raise(value);
    }

    public void IncreaseMapNumber() => SetMapNumber(MapNumber + 1);
    public void DecreaseMapNumber() => SetMapNumber(MapNumber - 1);
}
