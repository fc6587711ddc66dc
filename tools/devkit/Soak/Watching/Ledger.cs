using Skeinwork.Content;
using Skeinwork.Harness;
using Velmora.ResourceSystem;

namespace Skeinwork.Devkit;

/// <summary>Keeps its own books on one player, across restarts: what wins paid, what tries cost, and which level is due.</summary>
public sealed class Ledger
{
    string? fault;
    int? dueLevel;
    (float Coins, int Cuts)? savings;

    // Since the level in play began.
    int payments, heartCharges;
    bool watchedCard, won, wonMainLevel, touched;

    // In a challenge since the last page, where a try that was not begun may be begun again for nothing.
    bool inChallenge;

    /// <summary>To be called before the game's first scene exists.</summary>
    public void Open(GameAssets assets)
    {
        Note("savings that changed over a restart", savings is { } saved && saved != Savings(assets));
        (payments, heartCharges, won) = (0, 0, false);

        assets.Flow.GameState.OnPlay.Add(() => BeginLevel(assets));
        assets.Flow.GameState.OnWin.Add(() => Win(assets));
        assets.Flow.Levels.onLoadNextLevelStarted.Add(() => MoveOn(assets));
        assets.Economy.Coins.OnIncreased.Add(coins => Pay(assets, coins));
        assets.Economy.Hearts.OnSpendSuccessful.Add(_ => Note("hearts charged twice for one try", ++heartCharges > 1));
        assets.Ads.House.Card.Changed.Add(card => watchedCard |= card is { IsRewarded: true });
        assets.Puzzle.MovesMade.Changed.Add(moves => touched |= moves > 0);
        World.Current.Scenes.Loaded.Add(scene => inChallenge &= scene.Name != SceneList.Home);
    }

    /// <summary>Ends the game, which may pay on its way out.</summary>
    public void Close(TestGame game)
    {
        bool wiped = game.World.QuitRequested;
        var assets = game.Assets;
        game.Dispose();
        game.World.MakeCurrent();
        (savings, dueLevel) = wiped ? (null, 1) : (Savings(assets), dueLevel);
        if (!wiped) EndLevel();
        Check();
    }

    /// <summary>The debug panel may go to any level.</summary>
    public void AllowJump() => dueLevel = null;

    // Faults wait for this, since the game would catch what is thrown inside its events.
    public void Check() => Deadlines.Forbid(fault ?? "", fault is not null);

    static (float, int)? Savings(GameAssets assets) => (assets.Economy.Coins.Value, assets.Puzzle.Cuts.Value);

    static bool IsOfType(GameAssets assets, SharedConstant<string> type) => assets.Flow.LevelType.Value == type.Value;

    void BeginLevel(GameAssets assets)
    {
        EndLevel();
        bool isChallenge = IsOfType(assets, assets.Challenges.LevelType), isFreeRetry = isChallenge && inChallenge && !touched;
        bool costsHearts = isChallenge && !isFreeRetry;
        Note(costsHearts ? "a challenge that cost no heart" : "hearts charged for no try", heartCharges != (costsHearts ? 1 : 0));
        (payments, heartCharges, watchedCard, won, wonMainLevel, touched, inChallenge) = (0, 0, false, false, false, false, isChallenge);
        if (!IsOfType(assets, assets.Flow.NormalLevelType)) return;

        int level = assets.Flow.Levels.CurrentLevelNumber;
        Note($"level {level} where {dueLevel} was due", level != (dueLevel ?? level));
        dueLevel = level;
    }

    void EndLevel() => Note("a win that was not paid", won && payments == 0);

    void Win(GameAssets assets)
    {
        Note("a level won twice", won);
        (won, wonMainLevel) = (true, IsOfType(assets, assets.Flow.NormalLevelType));
        watchedCard = false;
        if (wonMainLevel) dueLevel++;
    }

    void MoveOn(GameAssets assets)
    {
        if (wonMainLevel) return;
        Note("a level skipped for nothing", !HasEarnedReward(assets));
        dueLevel++;
    }

    /// <summary>A card may multiply the reward, once.</summary>
    void Pay(GameAssets assets, ResourceValueEventArgs coins)
    {
        if (coins.Info != "level_reward") return;
        Note(won ? "a win that was paid twice" : "a reward without a win", !won || ++payments > (HasEarnedReward(assets) ? 2 : 1));
    }

    /// <summary>With ads switched off in the debug panel, rewards come without a card.</summary>
    bool HasEarnedReward(GameAssets assets) => watchedCard || !assets.Ads.Hub.AdsEnabledDebug.Value;

    void Note(string what, bool found) => fault ??= found ? what : null;
}
