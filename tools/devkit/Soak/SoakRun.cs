/*
 * Plays one seed until its game time is used up, starting the game again whenever a start ends.
 * The machine, the Ledger, the Diary and the random generator outlive each start, while the game,
 * its player and its GrowthWatch are made anew in Live. Prepare hooks the ledger and the tallies
 * into each start before play begins, and the Watchdog then checks it as it runs. Whatever any of
 * them throws ends the seed in Play, which keeps it as Failure.
 */
using System.Net;
using Skeinwork.Content;
using Skeinwork.Harness;
using Velmora.Challenges;

namespace Skeinwork.Devkit;

/// <summary>One seed's play, across as many starts of the game as it takes.</summary>
public sealed class SoakRun(int seed)
{
    /// <summary>
    /// GrowthWatch judges nothing before its 12th count, so one start must last at least 12 × 120 s
    /// = 24 minutes, which even seeds, given at most 299 s a start, do not reach.
    /// </summary>
    const float CensusInterval = 120;

    /// <summary>
    /// The starts, the lifetimes and the player all draw from this one generator, so an added or
    /// reordered draw changes the game that a seed plays.
    /// </summary>
    readonly Random random = new(seed);
    readonly Ledger ledger = new();
    float secondsPlayed;
    int starts;

    public Diary Diary { get; } = new();

    /// <summary>What went wrong, and the actions that led to it.</summary>
    public string? Failure { get; private set; }

    public string Report => Failure
        ?? $"seed {seed}: game {Diary.Fingerprint:x8}, {starts} starts, {Diary.Total("won")} won, {Diary.Total("lost")} lost";

    public void Play(float minutes)
    {
        try
        {
            var machine = NewMachine();
            while (secondsPlayed < minutes * 60) Live(machine, minutes * 60 - secondsPlayed);
        }
        catch (Exception failure)
        {
            // A HarnessException says what was found in its message, while any other exception
            // needs its type and stack trace to be of use.
            string what = failure is HarnessException ? failure.Message : failure.ToString();
            Failure = $"seed {seed} FAILED in start {starts}: {what}\n  after:\n    {string.Join("\n    ", Diary.LastActions)}";
        }
    }

    /// <summary>It has a picture to open, and a sharing server that keeps one level, under the id 1. Some show many ads.</summary>
    TestMachine NewMachine()
    {
        string? shared = null;
        var machine = seed % 7 == 4 ? TestGame.WithConstantBreaks() : new();
        (machine.FileToPick, machine.Http) = ("/pictures/dots.png", new ScriptedHttp(Answer));
        machine.Files.Put(machine.FileToPick, TestGame.DottedPicture(Palette.Teal));
        return machine;

        async Task<HttpResponseMessage> Answer(HttpRequestMessage request)
        {
            // A request with a body counts as an upload and replaces the last one. Before the
            // first upload, asking for 1 gives a 404.
            if (request.Content is { } upload) shared = await upload.ReadAsStringAsync();
            string? body = request.Content is not null ? "1" : request.RequestUri!.Segments[^1] == "1" ? shared : null;
            return new(body is null ? HttpStatusCode.NotFound : HttpStatusCode.OK) { Content = new StringContent(body ?? "") };
        }
    }

    /// <summary>From a start of the game to its end. Odd seeds never quit, so that slow leaks have time to show.</summary>
    void Live(TestMachine machine, float secondsLeft)
    {
        var game = TestGame.Start(prepare: Prepare, machine: machine, seed: random.Next());
        Watchdog.Watch(game, ledger);

        var (player, growth, time) = (new RandomPlayer(game, random, Diary), new GrowthWatch(game), game.World.Time);
        float lifetime = seed % 2 == 1 ? secondsLeft : Math.Min(secondsLeft, random.Next(5, 300));
        if (seed % 2 == 0) game.Assets.Flow.GameState.OnWin.Add(PerhapsQuitSoon);
        // PerhapsQuitSoon can shorten the lifetime while this loop runs, so the condition must
        // read the variable afresh each time.
        for (float nextCensus = CensusInterval; time.RealNow < lifetime && !game.World.QuitRequested;)
        {
            // This comes before the player acts, since that very action may jump to another level,
            // which the ledger would take for a fault.
            if (game.TopPopup?.SceneObject.Name == "Debug") ledger.AllowJump();
            player.Act();
            if (time.RealNow < nextCensus || !IsBetweenLevels(game, overdue: time.RealNow - nextCensus)) continue;

            Diary.Write("take a census");
            growth.Count();
            // Counting itself runs the game on, so the next interval is measured from after the
            // census.
            nextCensus = time.RealNow + CensusInterval;
        }
        // The time is read before the ledger closes the start, because Close disposes the game.
        secondsPlayed += time.RealNow;
        machine.SoundsPlayed.Clear();
        ledger.Close(game);
        // In one start out of three the clock moves, from 10 hours back to almost 50 hours ahead.
        machine.Clock.Advance(TimeSpan.FromMinutes(random.Next(3) == 0 ? random.Next(-600, 3000) : 0));

        void PerhapsQuitSoon()
        {
            // After one win in eight the game ends within 2 s, so that a restart can fall close
            // upon a win.
            if (random.Next(8) == 0) lifetime = time.RealNow + random.NextSingle() * 2;
        }
    }

    /// <summary>
    /// Home will do at once, as will a scene with neither ropes nor a workbench. A census due at
    /// 120 s that is still waiting after 240 s may interrupt a level, but not a loading screen or a
    /// card.
    /// </summary>
    static bool IsBetweenLevels(TestGame game, float overdue) =>
        !game.Assets.Flow.IsCovered.Value && game.Card is null && !game.World.QuitRequested
        && (game.ActiveScene == SceneList.Home || overdue > CensusInterval || (game.Ropes.Count == 0 && game.Workbench is null));

    void Prepare(GameAssets assets)
    {
        // The history is written before the ledger subscribes, so the coins given here do not pass
        // through its handlers. Seeds divisible by 5 begin as new players.
        if (starts++ == 0 && seed % 5 != 0) GiveHistory(assets);
        ledger.Open(assets);
        assets.Flow.GameState.OnWin.Add(() => Diary.Tally($"won {Place()}"));
        assets.Flow.GameState.OnGameOver.Add(() => Diary.Tally($"lost {Place()} on {(IsOutOfTime() ? "time" : "moves")}"));
        assets.Ads.House.Card.Changed.Add(card =>
        {
            if (card is not null) Diary.Tally(card.IsRewarded ? "rewarded card" : "interstitial card");
        });

        bool IsOutOfTime() => assets.Puzzle.HasTimeLimit.Value && assets.Puzzle.SecondsLeft.Value <= 0;
        string Place() => World.Current.Scenes.Active.Name.Replace(SceneList.BossLevel, $"Boss{assets.Boss.PlayTier.Value}");
    }

    /// <summary>Most players have come a long way, and every third has found the developer mode.</summary>
    void GiveHistory(GameAssets assets)
    {
        assets.Flow.Levels.CurrentLevelNumber = random.Next(2, 130);
        assets.Economy.Coins.Value = random.Next(3) * 2000;
        assets.Settings.DeveloperMode.Value = seed % 3 == 0;
        for (int list = 1, lists = random.Next(BoardAssets.ChallengeLists + 1); list <= lists; list++)
            TestGame.SaveChallenges(assets, list, Enumerable.Repeat(ChallengeItemState.Best, 3));
    }
}
