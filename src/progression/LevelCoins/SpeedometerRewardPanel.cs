namespace Velmora.LevelCoins;

/// <summary>A sector of the dial. It runs clockwise, so the start angle is the greater.</summary>
public sealed record SpeedoMeterItemData
{
    public required SpeedoMeterItem item;
    public float startAngle, endAngle;
}

/// <summary>Reads the multiplier under a swinging needle and shows what it would make of the level's coins.</summary>
public sealed class SpeedometerRewardPanel : Component
{
    public required Transform indicator;
    public required ValueReference<float> collectedCoins;

    /// <summary>Receives the factor under the needle.</summary>
    public ValueReference<float> multiplier = 1f;

    public required List<SpeedoMeterItemData> items;
    public required RewardedCoinButton rewardCoinButton;

    SpeedoMeterItem? activeItem;

    /// <summary>Stays as it was while the needle is outside every sector.</summary>
    public SpeedoMeterItem? ActiveItem => activeItem;

    protected override void EachFrame()
    {
        float angle = indicator.Angles.Z;
        activeItem = SectorAt(angle >= 180 ? angle - 360 : angle) ?? activeItem;
        if (activeItem is null) return;

        foreach (var sector in items) sector.item.SetActiveState(sector.item == activeItem);
        multiplier.Value = activeItem.Factor;
        rewardCoinButton.SetCoinCount(collectedCoins.Value * activeItem.Factor);
        rewardCoinButton.SetMultiplier(activeItem.Factor);
    }

    SpeedoMeterItem? SectorAt(float angle)
    {
        foreach (var sector in items)
        {
            if (sector.endAngle <= angle && angle <= sector.startAngle) return sector.item;
        }
        return null;
    }
}
