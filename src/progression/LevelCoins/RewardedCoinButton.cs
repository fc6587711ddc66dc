namespace Velmora.LevelCoins;

/// <summary>The figures on the button that claims multiplied coins.</summary>
public sealed class RewardedCoinButton : Component
{
    public required Label multiplyCoinText, multiplierText;
    public float coin;
    public int multiplier;

    public void SetCoinCount(float count) => (coin, multiplyCoinText.Text) = (count, $"{count}");

    public void SetMultiplier(int factor) => (multiplier, multiplierText.Text) = (factor, $"{factor}x");
}
