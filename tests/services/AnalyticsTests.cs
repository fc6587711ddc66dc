/*
 * Checks what the game writes to its analytics journal and what it keeps out of it. Events come
 * from playing levels, from direct calls to the sender or the service, and from the milestones set
 * for completed levels. The tests read them back through game.Events, as a name with its number,
 * or through game.Journal, as parsed JSON lines in the order written.
 */
using Velmora.Analytics;

namespace Skeinwork.Tests.ServicesTests;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_level_event_keeps_its_number_when_the_next_level_loads_first()
    {
        using var game = TestGame.Start(level: 3);
        game.Run(2);
        game.Assets.Flow.GameState.TriggerWinEvent();
        // No time passes between the win and the load, so an event that looked up its level late
        // would be filed under 4.
        game.Assets.Flow.Loader.LoadNextLevel(delayed: false);
        game.Run(2);
        Assert.Equal(["level_started 3", "level_completed 3", "level_started 4"],
            game.Events().Where(name => !name.Contains("move_count")));
        Assert.Single(game.Journal(), line => (string?)line["milestone"] == "level_completed_3");
    }

    [Fact]
    public void A_boss_is_not_filed_under_the_main_level()
    {
        using var game = TestGame.Start(Content.Tuning.FirstBossLevel, TestGame.EasyBosses);
        game.FightBoss();
        game.BeatEasyBoss();
        // Only the start of the level may appear, although the boss has been beaten by now.
        Assert.Equal([$"level_started {game.LevelNumber}"], game.Events().Where(name => name.StartsWith("level_")));
    }

    [Fact]
    public void Only_whole_numbers_doubles_and_texts_reach_the_service()
    {
        using var game = TestGame.Start();
        game.Assets.Analytics.Sender.SendEvent("mixed", new Dictionary<string, object?>
        {
            ["int"] = 1,
            ["float"] = 2f,
            ["double"] = 2.5,
            ["long"] = 3L,
            ["text"] = "a",
            ["none"] = null,
        });
        // The float, the long and the null are dropped, not converted, and the others keep their
        // order.
        Assert.Equal("""{"int":1,"double":2.5,"text":"a"}""", game.Journal()[^1]["parameters"]!.ToJsonString());
    }

    [Fact]
    public void Milestones_follow_the_first_interval_that_covers_them_and_the_last_for_ever()
    {
        // Level 3 lies in the first two intervals and counts through the first. The second has a
        // step of 0 and adds nothing for 4 to 6. The last gives 10, 15 and 20, and its step of 5
        // runs on past its end to 25 and 30.
        var milestones = new SorlithAnalyticsIntegration { levelCompletedEventIntervals = [new(2, 3, 1), new(3, 6, 0), new(10, 20, 5)] };
        Assert.Equal([2, 3, 10, 15, 20, 25, 30], Enumerable.Range(1, 31).Where(milestones.HasLevelInIntervals));
    }

    [Fact]
    public void The_journal_stays_bounded_and_keeps_the_newest_lines()
    {
        using var game = TestGame.Start(prepare: assets => assets.Analytics.Service.journal.maxFileBytes = 1000);
        for (int i = 0; i < 200; i++) game.World.Services.Analytics.SendEvent("tick", i);
        // The sizes of the analytics files are added up: 200 events must fill them to near the
        // 1000-byte limit at least, but never beyond twice that.
        Assert.InRange(game.Machine.Files.Contents.Where(file => file.Key.Contains("analytics")).Sum(file => file.Value.Length), 900, 2000);
        Assert.Equal("tick 199", game.Events()[^1]);
    }

    [Fact]
    public void The_privacy_switch_stops_the_recording_for_good()
    {
        using var game = TestGame.Start();
        game.OpenSettings();
        game.Press("View");
        game.Press("Recording");
        Assert.True(game.ShowsPart("analytics.jsonl"));
        int lines = game.Journal().Count;

        using var later = game.Restart();
        later.Run(3);
        // The count was taken after the switch was turned off, so not even the start of the next
        // game may add a line.
        Assert.Equal(lines, later.Journal().Count);
    }
}
