using Velmora.DataServices;

namespace VelmoraCore.Utils;

/// <summary>Whether a list opens up group by group, and how many items make a group.</summary>
public sealed record ItemGroupRequirementData
{
    public bool Enabled;
    public int GroupPerItem;
}

public sealed class ItemGroupRequirementServiceRemoteConfigProvider : RemoteConfigDataProvider<ItemGroupRequirementData>;

public sealed class ItemGroupRequirementService : DataReadService<ItemGroupRequirementData>
{
    protected override string? FindFault(ItemGroupRequirementData data) =>
        data is { Enabled: true, GroupPerItem: <= 0 } ? "GroupPerItem must be above 0." : null;
}
