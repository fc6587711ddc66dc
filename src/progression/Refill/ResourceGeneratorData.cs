/*
 * Defines the refill settings, the service that serves and checks them, and their remote config
 * provider.
 */
using Velmora.DataServices;

namespace Velmora.ResourceSystem;

/// <summary>How fast a resource refills, and how far.</summary>
public sealed record ResourceGeneratorData
{
    public float GenerateIntervalMinutes;
    public float MaxValue;
}

public sealed class ResourceGeneratorDataService : DataReadService<ResourceGeneratorData>
{
    /// <summary>
    /// ResourceGenerator divides by the interval, so zero and negatives get a message, as do NaN
    /// and minutes too large to turn into finite seconds.
    /// </summary>
    protected override string? FindFault(ResourceGeneratorData data) =>
        data.GenerateIntervalMinutes > 0 && float.IsFinite(data.GenerateIntervalMinutes * 60) ? null : "the interval must be above 0.";
}

public sealed class ResourceGeneratorRemoteConfigDataProvider : RemoteConfigDataProvider<ResourceGeneratorData>;
