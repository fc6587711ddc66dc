using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>One seed's play, across as many starts of the game as it takes.</summary>
sealed class SoakRun(int seed)
{
    const float CensusInterval = 120;
    const int RememberedActions = 12;

    readonly Random random = new(seed);
    readonly Queue<string> lastActions = [];
    readonly SortedSet<string> scenes = [];
    float secondsPlayed;
    int starts, wins, losses;

    public string Report { get; private set; } = "";

    /// <summary>Answers whether all went well.</summary>
    public bool Play(float minutes)
    {
        try
        {
            var machine = new TestMachine();
            while (secondsPlayed < minutes * 60) Live(machine, minutes * 60 - secondsPlayed);
            Report = $"seed {seed}: {starts} starts, {wins} won, {losses} lost, in {string.Join(", ", scenes)}";
            return true;
        }
        catch (Exception failure)
        {
            string what = failure is HarnessException ? failure.Message : failure.ToString();
            Report = $"seed {seed} FAILED in start {starts}: {what}\n  after:\n    {string.Join("\n    ", lastActions)}";
            return false;
        }
    }

    /// <summary>From a start of the game to its end. Odd seeds never quit, so that slow leaks have time to show.</summary>
    void Live(TestMachine machine, float secondsLeft)
    {
        using var game = starts++ == 0 ? FirstStart(machine) : TestGame.Start(machine: machine, seed: random.Next());
        game.Assets.Flow.GameState.OnWin.Add(() => wins++);
        game.Assets.Flow.GameState.OnGameOver.Add(() => losses++);
        game.Draw = new Watchdog(game).Check;

        var (player, growth, time) = (new RandomPlayer(game, random, Remember), new GrowthWatch(), game.World.Time);
        float lifetime = seed % 2 == 1 ? secondsLeft : Math.Min(secondsLeft, random.Next(5, 400));
        for (float nextCensus = CensusInterval; time.RealNow < lifetime && !game.World.QuitRequested;)
        {
            scenes.Add(game.ActiveScene);
            player.Act();
            if (time.RealNow < nextCensus || game.Assets.Flow.IsCovered.Value || game.Card is not null) continue;

            // Counted at home each time, so that like is held against like.
            Remember("go home for a census");
            game.OpenHome();
            growth.Add(Census.Of(game.World));
            nextCensus = time.RealNow + CensusInterval;
        }
        secondsPlayed += time.RealNow;
    }

    /// <summary>Some seeds are new players; the others have come a long way, and every third has found the developer mode.</summary>
    TestGame FirstStart(TestMachine machine) => TestGame.Start(seed % 4 == 0 ? 1 : random.Next(2, 120), assets =>
    {
        assets.Economy.Coins.Value = random.Next(3) * 2000;
        assets.Settings.DeveloperMode.Value = seed % 3 == 0;
    }, machine, seed);

    void Remember(string action)
    {
        lastActions.Enqueue(action);
        if (lastActions.Count > RememberedActions) lastActions.Dequeue();
    }
}
