namespace Velmora.ResourceSystem;

/// <summary>Writes a number of coins into a label, once.</summary>
public sealed class CollectedCoinsText : Component
{
    public required ValueReference<int> collectedCoins;
    public required Label text;

    protected override void AtCreation() => text.Text = $"{collectedCoins.Value}";
}
