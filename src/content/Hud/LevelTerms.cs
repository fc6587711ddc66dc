namespace Skeinwork.Content;

/// <summary>What one level pays and offers. Where a figure is 0, there is no such reward or offer.</summary>
public sealed class LevelTerms
{
    /// <summary>Coins for the win.</summary>
    public SharedVariable<float> Reward { get; } = new();

    /// <summary>Coins for each golden rope, paid with the win.</summary>
    public SharedVariable<float> GoldenReward { get; init; } = new();

    /// <summary>The extra moves on offer when the board looks nearly solved.</summary>
    public SharedVariable<int> FewMoves { get; init; } = new();

    /// <summary>The extra moves on offer when the few would not be enough.</summary>
    public SharedVariable<int> ManyMoves { get; init; } = new();

    public SharedVariable<int> ExtraSeconds { get; init; } = new();
}
