/*
 * Plays timed races against three opponents from offer to result, mostly on a board that one drag
 * solves. Racing configures a machine with the race terms, Play starts a game on it, and Join
 * accepts the offer. The machine holds the saved race and the clock, so a second game on the same
 * machine carries the race on. Idle moves that clock forward, which lets a test pass the 90
 * minutes of a race at once. A win on a main level scores one point, and bars show points as a
 * share of the goal.
 */
using Skeinwork.Content;
using Velmora.RaceSystem;

namespace Skeinwork.Tests.SpecialLevelsTests;

public sealed class RaceTests
{
    const string Accept = "Race!";

    /// <summary>Races are offered on every level from 2 on, before any other offer begins.</summary>
    static TestMachine Racing(int goal, int perDay = 3) => TestGame.ConfiguredWith($$"""
        { "raceOfferSettings": { "Enable": true, "FirstLevel": 2, "Interval": 1 },
          "raceSettings": { "Duration": 90, "WinCondition": {{goal}}, "MaxRacesPerDay": {{perDay}}, "OpponentCount": 3 } }
        """);

    static TestGame Play(TestMachine machine, int level = 2) => TestGame.Play(Boards.TwoCrossedRopes.Record(), level, machine: machine);

    /// <summary>
    /// Read afresh from the saved data at each call, so a test that needs earlier standings must
    /// copy the numbers before time moves on.
    /// </summary>
    static List<NpcRacerData> Opponents(TestGame game) => game.Assets.Race.Database.opponentRacersDataPersistent.Value.Racers;

    /// <summary>
    /// A false answer means that no offer came up within the whole 1.5 seconds, not just that none
    /// is showing now.
    /// </summary>
    static bool IsOffered(TestGame game) => game.TryRunUntil(() => game.Shows(Accept), 1.5f);

    static void Join(TestGame game)
    {
        game.Press(Accept);
        // Waiting for the popup to close keeps the next step of a test from running into it.
        game.RunUntil(() => !Popup.AnyOpen);
    }

    [Fact]
    public void A_player_who_only_presses_Next_is_offered_a_race_and_wins_it_across_a_restart()
    {
        var machine = Racing(goal: 2);
        using (var game = Play(machine))
        {
            Join(game);
            game.WinAndGoOn();
            game.RunUntil(() => game.ShowsPart("Race 1/2, 1st"));
            // A race is still running at 1 of 2 points, so no second one may be offered.
            Assert.False(IsOffered(game));
        }

        // The first game is disposed by now; the point it won comes back from the machine, and one
        // more win makes 2 of 2.
        using var later = Play(machine, level: 3);
        later.WinAndGoOn();
        later.RunUntil(() => later.Shows("You won the race!"));
        Assert.Equal((RacerData.PlayerId, 1f), (later.Lanes[0].RacerId, later.Lanes[0].progressSlider.Value));
        later.Press("Continue");
        later.RunUntil(() => !Popup.AnyOpen);

        later.WinAndGoOn();
        Assert.True(IsOffered(later));
        Assert.Equal(0, later.Assets.Race.Points);
    }

    /// <summary>
    /// These are bar positions from 0 to 1, not points: 15 points of 30 read as 0.5. Zero is the
    /// same in both, which is all the callers compare.
    /// </summary>
    static List<float> Points(TestGame game) => game.Lanes.ConvertAll(lane => lane.progressSlider.Value);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_racer_starts_from_nothing_whether_the_race_is_joined_from_the_offer_or_from_home(bool fromOffer)
    {
        using var game = Play(Racing(goal: 30));
        game.Reach(Accept);
        game.Run(1);
        // The player and three opponents.
        Assert.Equal(4, game.Lanes.Count);
        Assert.All(Points(game), points => Assert.Equal(0, points));
        Assert.Contains(Opponents(game), racer => racer.Completion > 0); // what the offer would have shown

        if (fromOffer) Join(game);
        else
        {
            game.Press("Not now");
            game.OpenHome();
            game.Press("Join");
        }
        game.OpenHome();
        game.RunUntil(() => game.Lanes.Count == 4);
        Assert.All(Points(game), points => Assert.Equal(0, points));
    }

    [Fact]
    public void A_player_level_with_the_leaders_is_shown_among_them_at_the_top()
    {
        using var game = Play(Racing(goal: 30));
        Join(game);
        var racers = game.Assets.Race.Database.opponentRacersDataPersistent;
        // The opponents get fixed final scores in place of the drawn ones, so that their points at
        // a given minute are known.
        game.World.Run(() => racers.Value = new() { Racers = racers.Value.Racers.ConvertAll(racer => racer with { FinalCompletion = 2 }) });

        // After 50 of 90 minutes a final score of 2 stands at about 1.1, which counts as 1 and
        // equals the player's one win.
        game.Idle(TimeSpan.FromMinutes(50));
        game.WinAndGoOn();
        game.RunUntil(() => game.ShowsPart("Race 1/30, joint 1st"));
        game.OpenHome();
        game.RunUntil(() => game.Lanes.Count == 4);
        Assert.All(Opponents(game), racer => Assert.Equal(1, racer.Completion));
        // All four are level here, so only the rule for ties puts the player first.
        Assert.Equal(RacerData.PlayerId, game.Lanes[0].RacerId);
    }

    [Fact]
    public void The_bars_at_home_follow_the_clock_to_the_result()
    {
        using var game = Play(Racing(goal: 30));
        game.Press("Not now");
        game.OpenHome();
        Assert.Equal(["opponent_0", "opponent_1", "opponent_2"], Opponents(game).Select(racer => racer.Id));
        // Final scores stay below the goal of 30, so no opponent can end the race before the clock
        // does.
        Assert.All(Opponents(game), racer => Assert.True(racer is { StartCompletion: >= 0 and < 10, FinalCompletion: >= 15 and < 30 }));
        game.Press("Join");

        game.Idle(TimeSpan.FromMinutes(45));
        game.Run(0.5f);
        // The added 0 is the player, who wins nothing in this test; sorting matches the order of
        // the lanes.
        var finals = Opponents(game).Select(racer => racer.FinalCompletion).Append(0).OrderDescending().ToList();
        // At half time each opponent has half the final score in whole points: 17 gives 8, and a
        // bar at 8/30.
        Assert.Equal(finals.Select(final => final / 2 / 30f), game.Lanes.Select(lane => lane.progressSlider.Value));
        // The run of frames after the wait may already have taken some seconds off the clock.
        Assert.True(game.ShowsPart("45:00") || game.ShowsPart("44:5"));

        // 45 and 55 minutes together go past the 90.
        game.Idle(TimeSpan.FromMinutes(55));
        game.RunUntil(() => game.Shows("Time is up"));
        Assert.Equal(finals.Select(final => final / 30f), game.Lanes.Select(lane => lane.progressSlider.Value));
    }

    [Fact]
    public void A_race_that_runs_out_during_a_level_keeps_its_standings_for_the_result_at_home()
    {
        using var game = Play(Racing(goal: 30));
        Join(game);
        game.WinAndGoOn();
        // Copied before the clock moves. The player's one point is below the lowest possible final
        // score of 15, hence fourth place.
        var finals = Opponents(game).ConvertAll(racer => racer.FinalCompletion);
        game.Idle(TimeSpan.FromMinutes(91));
        game.OpenHome();
        game.RunUntil(() => game.Shows("You came 4th"));
        Assert.Equal(finals, Opponents(game).Select(racer => racer.Completion));
    }

    [Fact]
    public void The_daily_limit_holds_until_the_next_day()
    {
        using var game = Play(Racing(goal: 5, perDay: 1));
        Join(game);
        // Two hours outlast the race, so the win that follows falls outside it.
        game.Idle(TimeSpan.FromHours(2));
        game.WinAndGoOn();
        game.Press("Continue");
        Assert.Equal(0, game.Assets.Race.Points); // The win came too late.
        game.RunUntil(() => !Popup.AnyOpen);

        game.WinAndGoOn();
        Assert.False(IsOffered(game));

        // Together with the first two hours this has to carry the clock past midnight, so the test
        // depends on the hour at which the machine starts.
        game.Idle(TimeSpan.FromHours(13));
        game.WinAndGoOn();
        Join(game);
        // A count of 1 and not 2 shows that the new day began again from nothing.
        Assert.Equal(1, game.Assets.Race.Database.raceDataPersistent.Value.RaceCountToday);
    }

    [Fact]
    public void A_result_that_was_left_before_its_turn_comes_in_the_next_scene()
    {
        using var game = Play(Racing(goal: 1));
        Join(game);
        game.WinAndGoOn();
        // The race is won but its result has not come up yet, and the game is left at this moment.
        Assert.False(game.Shows("You won the race!"));

        using var later = game.Restart();
        later.OpenHome();
        later.RunUntil(() => later.Shows("You won the race!"));
        later.Press("Continue");
        later.Press("Join");
        later.RunUntil(() => later.Lanes.Count == 4);
    }

    [Fact]
    public void A_result_that_meets_an_offer_on_the_way_to_a_level_waits_for_the_next()
    {
        using var game = Play(TestGame.ConfiguredWith("""
            { "raceOfferSettings": { "Enable": true, "FirstLevel": 2, "Interval": 1 },
              "raceSettings": { "Duration": 90, "WinCondition": 1, "MaxRacesPerDay": 3, "OpponentCount": 3 },
              "bossOffer": { "Enable": true, "FirstLevel": 3, "Interval": 10 } }
            """));
        // Winning level 2 also wins the race, whose goal is 1, and leads to level 3, where the
        // boss offer is due. The offer comes first, and the result must not follow it on the same
        // level. With an interval of 10 there is no boss offer on level 4 to get in the way again.
        Join(game);
        game.WinAndGoOn();
        game.RunUntil(() => game.Shows("Boss level!"));
        game.Press("Not now");
        game.RunUntil(() => !Popup.AnyOpen);
        Assert.False(game.TryRunUntil(() => Popup.AnyOpen, 1.5f));

        game.WinAndGoOn();
        game.RunUntil(() => game.Shows("You won the race!"));
    }

    [Fact]
    public void Only_main_levels_score()
    {
        using var game = Play(Racing(goal: 5));
        Join(game);
        // The win event is raised directly, so the level type is the only thing that can keep the
        // point from counting.
        game.Assets.Flow.LevelType.Value = "challenge";
        game.World.Run(game.Assets.Flow.GameState.TriggerWinEvent);
        Assert.Equal(0, game.Assets.Race.Points);
    }

    [Theory]
    [InlineData("{}", Tuning.FirstRaceLevel, true)]
    [InlineData("{}", Tuning.FirstRaceLevel - 1, false)]
    [InlineData("""{ "raceEnabled": false }""", Tuning.FirstRaceLevel, false)]
    public void A_fresh_install_is_offered_a_race_on_schedule(string remote, int level, bool offered)
    {
        using var game = Play(TestGame.ConfiguredWith(remote), level);
        Assert.Equal(offered, IsOffered(game));
    }

    /// <summary>
    /// Each case has one unusable term, and that is enough to refuse them all: the offer must name
    /// the authored minutes even where the remote 60 would do.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 3)]
    [InlineData(60, 0, 3)]
    [InlineData(60, 5, int.MaxValue)]
    public void Unsound_remote_terms_leave_the_authored_ones(int minutes, int goal, int opponents)
    {
        using var game = Play(level: Tuning.FirstRaceLevel, machine: TestGame.ConfiguredWith($$"""
            { "raceSettings": { "Duration": {{minutes}}, "WinCondition": {{goal}}, "MaxRacesPerDay": 3, "OpponentCount": {{opponents}} } }
            """));
        game.RunUntil(() => game.ShowsPart($"You have {Tuning.RaceMinutes} minutes"));
        Assert.True(game.Logged(LogKind.Warning, nameof(RaceSettingsData)));
    }

    [Fact]
    public async Task The_back_end_knows_two_keys()
    {
        using var game = TestGame.Start();
        var backend = game.Get<RaceServiceLocalBackendBehaviour>();
        // Each key answers to one verb, race_status to Get and new_race_accepted to Post. Other
        // pairs return the text "404|" followed by the key instead of throwing.
        Assert.Equal(new RaceStatusData(RaceStatus.NewRaceOffer), await backend.Get("race_status"));
        Assert.Equal("404|new_race_accepted", await backend.Get("new_race_accepted"));
        Assert.Equal("404|race_status", await backend.Post("race_status", null));
        Assert.Equal("404|race_status", await backend.Set("race_status", null));
        Assert.False(Assert.IsType<RaceData>(await backend.Post("new_race_accepted", null)).RaceFinished);
    }
}
