namespace Skeinwork.Engine;

/// <summary>Shared data that is made once per world and outlives every scene.</summary>
public abstract class DataAsset
{
    public string Name { get => field ?? GetType().Name; init; }

    protected static World World => World.Current;

    public override string ToString() => Name;
}
