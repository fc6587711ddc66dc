using PersistentSO;
using VelmoraCore;

namespace Skeinwork.Content;

/// <summary>
/// The level number moves on only as the player leaves the win panel, which has paid by then. If the game was killed in between, this
/// moves it on at the next start, so that the level cannot pay twice.
/// </summary>
sealed class PaidWinKeeper : Component
{
    public required PersistentIntVariable paidLevel;
    public required LevelSystem levels;

    /// <summary>For the scene of a main level: notes its number once the win has brought coins.</summary>
    public static Component Note(GameAssets assets, PuzzleLevel level)
    {
        int number = assets.Flow.Levels.CurrentLevelNumber;
        return Binding.On(assets.Economy.Coins.OnIncreased, _ => { if (level.State.Won) assets.Hud.PaidLevel.Value = number; });
    }

    protected override void AtCreation() { if (paidLevel.Value == levels.CurrentLevelNumber) levels.SaveNextLevel(); }
}
