namespace Velmora.RaceSystem;

/// <summary>What the race's components share.</summary>
public sealed class RaceSystem : DataAsset
{
    public required SharedVariable<bool> RaceEnabled;
    public required RaceEvents RaceEvents;
    public required RaceService RaceService;
}
