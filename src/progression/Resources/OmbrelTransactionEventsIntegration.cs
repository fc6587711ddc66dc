/*
 * Listens to the resource's successful spends while enabled, logs each one and sends it on if an
 * analytics service is present. The channel deducts before it reports, so spending 3 of 10 gives a
 * remaining amount of 7.
 */
using VelmoraCore;

namespace Velmora.ResourceSystem;

/// <summary>Reports every successful spend of one resource to analytics.</summary>
public sealed class OmbrelTransactionEventsIntegration : Component
{
    public required LevelSystem levelSystem;
    public required ResourceChannel resource;

    public int LevelNumber => levelSystem.CurrentLevelNumber;
    public long RemainingResource => (long)resource.Value;
    public string ResourceType => resource.TypeId;

    protected override void AtEnable() => WhileEnabled(resource.OnSpendSuccessful, SendTransactionEvent);

    public void SendTransactionEvent(ResourceValueEventArgs spend)
    {
        World.Log.Message($"Sending transaction event : resource type = {ResourceType} , level number = {LevelNumber}"
            + $" , amount = {spend.Value} , remaining resource = {RemainingResource} , info = {spend.Info}");
        // Spends go out as negative whole numbers; the cast drops fractions, so 2.5 is sent as -2.
        World.Services.Analytics?.SendTransaction(ResourceType, LevelNumber, -(long)spend.Value, RemainingResource, spend.Info);
    }
}
