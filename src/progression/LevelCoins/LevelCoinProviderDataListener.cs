/*
 * Raises the current level's coins as a float and as an int at creation, on enabling and at start.
 * Listeners can hear the same amount several times, so it is a figure to show, not coins to add
 * up.
 */
namespace Velmora.LevelCoins;

/// <summary>Tells its scene what the current level pays.</summary>
public sealed class LevelCoinProviderDataListener : Component
{
    public required LevelCoinProviderData levelCoinProviderData;
    public readonly SceneEvent<float> OnCoinChanged = new();
    public readonly SceneEvent<int> OnCoinChangedInt = new();

    protected override void AtCreation() => RaiseCoinEvents();
    protected override void AtEnable() => RaiseCoinEvents();
    protected override void AtStart() => RaiseCoinEvents();

    public void RaiseCoinEvents()
    {
        float coins = levelCoinProviderData.GetLevelEarnCoin();
        OnCoinChanged.Raise(coins);
        // The cast loses no fraction, as the provider has already floored the amount.
        OnCoinChangedInt.Raise((int)coins);
    }
}
