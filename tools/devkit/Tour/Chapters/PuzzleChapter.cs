/*
 * Plays puzzle boards through the test harness and photographs them at chosen moments. Each method
 * starts a game of its own, steers it with simulated clicks and drags, and disposes of it before
 * the next begins. Where timing depends on the game, the code waits for a condition and then adds
 * a short delay.
 */
using Skeinwork.Content;
using Skeinwork.Harness;
using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>The board in play, with each of its features.</summary>
sealed class PuzzleChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        FirstLevel(tour);
        Lessons(tour);
        Features(tour);
        Strain(tour);
        Combo(tour);
        Sizes(tour);
    }

    /// <summary>
    /// The 0.8 seconds let the board settle before the caller acts. The caller owns the game and
    /// must dispose of it.
    /// </summary>
    static TestGame Play(Tour tour, LevelCreatorSaveData record)
    {
        var game = tour.Watch(TestGame.Play(record));
        game.Run(0.8f);
        return game;
    }

    static void FirstLevel(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start());
        tour.Snap("tutorial", after: 0.8f);
        game.Hold(Tuning.TutorialFromSlot, Tuning.TutorialToSlot);
        tour.Snap("carried", after: 0.15f);
        game.PointerUp();
        // Waiting for the merge itself keeps the two pictures below tied to it, however long the
        // rope takes to settle.
        game.RunUntil(() => game.Puzzle.Ropes.IsAnyRopeMerging);
        tour.Snap("jump", after: 0.2f);
        tour.Snap("sparkle", after: 0.65f);
    }

    /// <summary>Each board that teaches something, with its line.</summary>
    static void Lessons(Tour tour)
    {
        // Level 1 is left out because FirstLevel covers the opening tutorial. The Content prefix
        // is needed, since plain Lessons means this method here.
        foreach (int level in Content.Lessons.Lines.Keys.Where(level => level > 1))
        {
            using var game = tour.Watch(TestGame.Start(level));
            tour.Snap($"lesson-{level:00}", after: 0.8f);
        }
    }

    static void Features(Tour tour)
    {
        using var game = Play(tour, Boards.Sampler.Record());
        tour.Snap("features");
        game.ClickSlot(0);
        tour.Snap("reach", after: 0.3f);
        game.Press("Scissors");
        tour.Snap("scissors", after: 0.35f);
        // The steps form a chain: cutting the golden rope makes it leave, its key flies off, and
        // the first clamp unlocks. Each wait depends on the step before it.
        game.ClickRope(game.Puzzle.Ropes.GoldenRopes[0], along: 0.85f);
        tour.Snap("cut", after: 0.12f);
        game.RunUntil(() => game.Puzzle.IsAnythingLeaving);
        tour.Snap("key", after: 0.3f);
        game.RunUntil(() => game.Puzzle.Clamps.Objects[0].Unlocked);
        tour.Snap("unclamp", after: 0.15f);
    }

    static void Strain(Tour tour)
    {
        using var game = Play(tour, Boards.Hairpin.Record());
        game.Hold(Boards.HairpinPin, overSlot: 37, seconds: 0.6f);
        tour.Snap("strain", after: 0.3f);
    }

    static void Combo(Tour tour)
    {
        using var game = Play(tour, Boards.Ladder.Record());
        game.Drag(17, 2);
        // The wait matches text in the game's log, so rewording that message means changing it
        // here too.
        game.RunUntil(() => game.Logged(LogKind.Message, "displayed combo"));
        tour.Snap("combo", after: 0.4f);
    }

    static void Sizes(Tour tour)
    {
        // Each pair is the two slots of one rope, and the fourteen slots are all different.
        var near = new BoardSketch(map: 3).Rope(0, 21).Rope(3, 18).Rope(7, 11).Rope(5, 26).Rope(24, 39).Rope(36, 15).Rope(31, 35).Record();
        near.useNearColors = true;
        // Each game is disposed at the end of its statement, so the two boards do not run
        // together.
        using (Play(tour, near)) tour.Snap("near-colours");
        using (Play(tour, Boards.TwentyRopes.Record())) tour.Snap("largest");
    }
}
