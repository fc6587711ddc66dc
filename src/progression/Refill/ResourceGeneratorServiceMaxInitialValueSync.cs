namespace Velmora.ResourceSystem;

/// <summary>Lets a new player, and a reset, begin with the resource full.</summary>
public sealed class ResourceGeneratorServiceMaxInitialValueSync : Component
{
    public required ResourceGeneratorDataService resourceGeneratorService;
    public required ResourceChannel resourceChannel;

    protected override void AtCreation() => resourceGeneratorService.Get(data => resourceChannel.SetInitialValue(data.MaxValue));
}
