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
        Features(tour);
        Strain(tour);
        Combo(tour);
        Sizes(tour);
    }

    static TestGame Play(Tour tour, LevelCreatorSaveData record)
    {
        var game = tour.Watch(TestGame.Play(record));
        game.Run(0.8f);
        return game;
    }

    static void FirstLevel(Tour tour)
    {
        using var game = tour.Watch(TestGame.Start());
        game.Run(0.8f);
        tour.Snap("tutorial");
        game.Hold(Tuning.TutorialFromSlot, Tuning.TutorialToSlot);
        game.Run(0.15f);
        tour.Snap("carried");
        game.PointerUp();
        game.RunUntil(() => game.Puzzle.Ropes.IsAnyRopeMerging);
        game.Run(0.2f);
        tour.Snap("jump");
        game.Run(0.65f);
        tour.Snap("sparkle");
    }

    static void Features(Tour tour)
    {
        using var game = Play(tour, Boards.Sampler.Record());
        tour.Snap("features");
        game.ClickSlot(0);
        game.Run(0.3f);
        tour.Snap("reach");
        game.Press("Scissors");
        game.Run(0.35f);
        tour.Snap("scissors");
        game.ClickRope(game.Puzzle.Ropes.GoldenRopes[0], along: 0.85f);
        game.Run(0.12f);
        tour.Snap("cut");
        game.RunUntil(() => game.Puzzle.IsAnythingLeaving);
        game.Run(0.3f);
        tour.Snap("key");
        game.RunUntil(() => game.Puzzle.Clamps.Objects[0].Unlocked);
        game.Run(0.15f);
        tour.Snap("unclamp");
    }

    static void Strain(Tour tour)
    {
        using var game = Play(tour, Boards.Hairpin.Record());
        game.Hold(Boards.HairpinPin, overSlot: 37, seconds: 0.6f);
        game.Run(0.3f);
        tour.Snap("strain");
    }

    static void Combo(Tour tour)
    {
        using var game = Play(tour, Boards.Ladder.Record());
        game.Drag(17, 2);
        game.RunUntil(() => game.Logged(LogKind.Message, "displayed combo"));
        game.Run(0.4f);
        tour.Snap("combo");
    }

    static void Sizes(Tour tour)
    {
        var near = new BoardSketch(map: 3).Rope(0, 21).Rope(3, 18).Rope(7, 11).Rope(5, 26).Rope(24, 39).Rope(36, 15).Rope(31, 35).Record();
        near.useNearColors = true;
        using (Play(tour, near)) tour.Snap("near-colours");
        using (Play(tour, Boards.TwentyRopes.Record())) tour.Snap("largest");
    }
}
