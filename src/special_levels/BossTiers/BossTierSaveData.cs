using PersistentSO;

namespace Velmora.Skeinwork.Boss;

/// <summary>Whether a tier is open, and the main level on which its first boss is due.</summary>
public sealed record BossTierSaveData(int OfferStartLevelNumber = 0, bool TierUnlocked = false);

public sealed class BossTierSaveDataPersistentVariable : PersistentVariable<BossTierSaveData>
{
    public BossTierSaveDataPersistentVariable() => initialValue = new();
}
