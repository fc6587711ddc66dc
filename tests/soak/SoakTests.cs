/*
 * Plants known faults in a running game and demands that the soak's own checks throw a
 * HarnessException that names them. Two tables map a phrase from the expected complaint to the
 * action that provokes it, and their keys feed the theories, so a new entry becomes a new test.
 * Faults are caught while the game runs on under the watchdog, leaks by a growth watch that counts
 * after each round. Two further tests cover savings lost between two games and the repeatability
 * of a seeded run.
 */
using Skeinwork.Content;
using Skeinwork.Devkit;
using Velmora.GameStates;
using Velmora.ResourceSystem;
using Velmora.Skeinwork;
using Velmora.UI;

namespace Skeinwork.Tests.SoakTests;

/// <summary>A soak that comes out clean is worth only as much as its checks can fail.</summary>
public sealed class SoakTests
{
    /// <summary>By the words of the complaint. Each is planted on two crossed ropes, of which one ends in slot 4.</summary>
    static readonly Dictionary<string, Action<TestGame>> Faults = new()
    {
        ["logged an error"] = game => game.World.Log.Error("Planted."),
        ["not finite"] = game => new SceneObject("Lost", new Vector3(float.NaN)).Place(),
        ["negative coins"] = game => game.Assets.Economy.Hearts.SetValue(-1),
        ["two pins in a slot"] = game => game.PinIn(4)!.Transform.Position = game.PinIn(12)!.Transform.Position,
        ["without a slot"] = game => game.Slot(4).DropTargetHolder.RemoveAll(),
        ["hanging in the air"] = game => game.PinIn(4)!.Transform.Position += Vector3.UnitY * 0.2f,
        ["cannot be moved"] = game => game.PinIn(4)!.Draggable.SetCanDrag(false),
        ["ignores the pointer"] = game => Then(game.Puzzle.Dragging.Controller!.Disable, () => Repeat(8, () => game.ClickSlot(4))),
        ["does not finish leaving"] = game => Then(() => game.Ropes[0].RopePinsMerger.jumpDuration = 1000, () => game.Drag(4, 17)),
        ["not won"] = game => Then(() => game.Get<MapFinishChecker>().successCheckDelay = 1000, () => game.Drag(4, 17)),
        ["does not end"] = game => game.Puzzle.HasMoveLimit.Value = true,
        ["without its panel"] = game => Then(game.Get<GameMenu>().Disable, game.Get<GameStateManager>().GameOver),
        ["a loading screen"] = game => game.Assets.Flow.IsCovered.Value = true,
        ["a paused game"] = game => game.World.Time.Scale = 0,
        ["nothing to press"] = game => Widgets.Screen("Shield", 999, Widgets.Group("Shield").Solid()).Place(),
        ["a popup"] = game => game.OpenSettings(),
        ["a card"] = game => game.Assets.Ads.House.Card.Value = new(IsRewarded: false, "planted", ReadyAt: 0),
        ["hidden panels"] = game => Then(game.OpenEditor, () => game.Press("Hide")),
        ["won twice"] = game => Repeat(2, game.Assets.Flow.GameState.TriggerWinEvent),
        ["not paid"] = game => Then(game.Get<GameStateManager>().Win, game.Get<GameStateManager>().Play),
        ["for no try"] = game => Then(() => game.Assets.Economy.Hearts.TrySpend(new(1)), () => game.Press("Restart")),
        ["paid twice"] = game => Then(game.Get<GameStateManager>().Win, () => Reward(game)),
        ["without a win"] = Reward,
        ["hearts charged twice"] = game => Repeat(2, () => game.Assets.Economy.Hearts.TrySpend(new(1))),
        ["cost no heart"] = game => game.Assets.Flow.Loader.LoadScene(SceneList.Challenge(1)),
        ["level 4 where 2 was due"] = game => game.JumpToLevel(4),
        ["skipped for nothing"] = game => game.Assets.Flow.Loader.LoadNextLevel(delayed: false),
    };

    /// <summary>
    /// Each action runs once before each count and adds to something that stays reachable. The key
    /// completes the message "growing ...". Fifty empty lists are many small allocations, while one
    /// array of 50,000 bytes is a single large one, so the two cases strain different measures.
    /// </summary>
    static readonly Dictionary<string, Action<TestGame>> Leaks = new()
    {
        ["objects"] = _ => new SceneObject("Forgotten").KeepAcrossScenes(),
        ["subscriptions"] = game => game.Puzzle.Combo.Raised.Add(_ => { }),
        ["allocations"] = game => Repeat(50, () => game.World.Shared<List<object>>().Add(new())),
        ["memory"] = game => game.World.Shared<List<byte[]>>().Add(new byte[50_000]),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    public static TheoryData<string> LeakNames => [.. Leaks.Keys];

    /// <summary>
    /// The key is passed instead of the action, which gives each fault a readable case name. It
    /// doubles as the text to look for, so rewording a complaint means changing its key here.
    /// </summary>
    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_planted_fault_is_caught(string fault)
    {
        // The ledger has to be open before the watchdog gets it. The first Run(1) stands outside
        // the assertion on purpose: if the sound board already drew a complaint, the test would
        // fail here and not pass for the wrong reason.
        var ledger = new Ledger();
        using var game = TestGame.Play(Boards.TwoCrossedRopes.Record(), prepare: ledger.Open);
        game.FrameTime = 0.1f;
        Watchdog.Watch(game, ledger);
        game.Run(1);

        // Planting belongs inside the assertion together with the run, because some faults act
        // through calls that run the game themselves, and the complaint may come before Run(200)
        // is reached.
        Assert.Contains(fault, Assert.Throws<HarnessException>(() => Then(() => Faults[fault](game), () => game.Run(200))).Message);
    }

    [Theory]
    [MemberData(nameof(LeakNames))]
    public void A_slow_leak_is_caught(string leak)
    {
        using var game = TestGame.Start();
        game.FrameTime = 0.1f;
        var growth = new GrowthWatch(game);

        // The first exception ends Repeat, so a leak may be reported on any round, but it must be
        // reported within FewestCounts rounds. One leak per round is therefore enough to be
        // noticed.
        var caught = Assert.Throws<HarnessException>(() => Repeat(GrowthWatch.FewestCounts, LeakAndCount));
        Assert.Contains($"growing {leak}", caught.Message);

        void LeakAndCount() => Then(() => Leaks[leak](game), growth.Count);
    }

    [Fact]
    public void Savings_lost_over_a_restart_are_caught()
    {
        // The ledger outlives the first game and takes down its 50 coins on closing. It is the one
        // thing the two games share.
        var ledger = new Ledger();
        var game = TestGame.Start(prepare: ledger.Open);
        game.Assets.Economy.Coins.SetValue(50);
        ledger.Close(game);

        // A new Start, where other tests use Restart, carries nothing over from the first game.
        // The 50 coins are missing, and the ledger has to notice.
        using var onAnotherMachine = TestGame.Start(prepare: ledger.Open);
        Assert.Contains("savings", Assert.Throws<HarnessException>(ledger.Check).Message);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        SoakRun first = new(6), second = new(6);
        first.Play(minutes: 0.7f);
        second.Play(minutes: 0.7f);

        // Checked first, since two runs that broke down in the same way would also have equal
        // reports.
        Assert.Null(first.Failure);
        Assert.Equal(first.Report, second.Report);
    }

    /// <summary>
    /// Pays 10 coins under the reason of a level reward without winning anything. Planted alone it
    /// is a reward without a win; after a real win it is a second payment.
    /// </summary>
    static void Reward(TestGame game) => game.Assets.Economy.Coins.IncreaseValue(new ResourceValueEventArgs(10, "level_reward"));

    /// <summary>
    /// Adding delegates makes one that calls them in order. If the first throws, the second is not
    /// called and the exception reaches the caller.
    /// </summary>
    static void Then(Action first, Action second) => (first + second)();

    static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++) action();
    }
}
