/*
 * Plays three games: one through the first boss of each tier, one through the ways a boss level
 * can end and on to the bosses page, and one with the tiers configured away. Fight is shared by
 * the first and the last, and expects the game to stand at a level that offers a boss.
 */
using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The boss offers, a boss level with both of its ends, and the bosses page.</summary>
sealed class BossChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        Tiers(tour);
        Results(tour);

        using var game = tour.Watch(TestGame.Start(level: 65, machine: TestGame.ConfiguredWith("""{ "bossTiersEnabled": false }""")));
        Fight(tour, game, "untiered");
    }

    static void Tiers(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start(level: Tuning.FirstBossLevel));
        Fight(tour, game, "wool");
        for (int tier = 2; tier <= BoardAssets.BossTiers; tier++)
        {
            // A tier spans the interval times its number of bosses. The first jump stops one level
            // short, and the second counts from there. If these were 5 and 3, level 10 would lead
            // to 24 and then 25.
            game.JumpToLevel(game.LevelNumber + Tuning.BossInterval * BoardAssets.BossesPerTier - 1);
            game.JumpToLevel(game.LevelNumber + 1);
            Fight(tour, game, game.Assets.Boss.Group.CurrentBossTierSystem.TierData.DisplayName.ToLowerInvariant());
        }
    }

    static void Fight(Tour tour, TestGame game, string name)
    {
        // Reaching the button doesn't press it, so the offer is still open for the picture.
        game.Reach("Fight!");
        tour.Snap($"offer-{name}", after: 0.8f);
        game.FightBoss();
        tour.Snap($"level-{name}", after: 1);
    }

    static void Results(Tour tour)
    {
        // Lists bosses 1 to 10 with their first-tier rewards but a single move each, so that one
        // wrong drag is enough to lose.
        string oneMove = """{ "bossLevels": { "Levels": [""" + string.Join(", ", Enumerable.Range(1, 10).Select(number =>
            $$"""{ "LevelNumber": {{number}}, "Reward": {{Tuning.BossReward(1, number)}}, "MoveCount": 1 }""")) + "] } }";
        using var game = tour.Watch(TestGame.Start(level: 10, TestGame.EasyBosses, TestGame.ConfiguredWith(oneMove)));
        game.FightBoss();
        game.BeatEasyBoss();
        tour.Snap("won", after: 1);

        game.JumpToLevel(15);
        game.FightBoss();
        game.Press("Skip");
        tour.Snap("skip-question", after: 0.6f);
        game.Press("Keep playing");
        game.Run(0.5f);
        game.Drag(fromSlot: 4, toSlot: 0);
        game.GiveUp();
        game.Reach("Skip boss", patience: 5);
        tour.Snap("lost", after: 0.8f);

        // By now one boss has been won and one lost, and this one is declined, so the page is
        // opened on a mixed record.
        game.JumpToLevel(20);
        game.Press("Not now");
        game.JumpToLevel(27);
        game.OpenHome();
        game.DeclineOffers();
        foreach (string tab in new[] { "Bosses", "Denim", "Velvet" })
        {
            game.Press(tab);
            tour.Snap($"page-{tab.ToLowerInvariant()}", after: 0.7f);
        }
    }
}
