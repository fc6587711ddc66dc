using PersistentSO;

namespace Skeinwork.Content;

public sealed partial class GameAssets
{
    public HudAssets Hud => field ??= new();
}

/// <summary>What the offers of a main level give, and when they come. Special levels carry such figures in their own rows.</summary>
public sealed class HudAssets
{
    public SharedVariable<int> FewMoves { get; } = new(4) { Name = "rwMinMoveCount" };
    public SharedVariable<int> ManyMoves { get; } = new(8) { Name = "rwMaxMoveCount" };
    public SharedVariable<int> ExtraSeconds { get; } = new(30) { Name = "rwTime" };
    public SharedVariable<int> MovesBeforeSkip { get; } = new(25) { Name = "skipLevelMoveCount" };
    public SharedVariable<float> GoldenReward { get; } = new(25) { Name = "goldenRopeReward" };

    /// <summary>The main level whose win was last paid for.</summary>
    public PersistentIntVariable PaidLevel { get; } = new() { guid = SavedIds.PaidLevel };

    public IEnumerable<SharedVariable> Remote => [FewMoves, ManyMoves, ExtraSeconds, MovesBeforeSkip, GoldenReward];
}
