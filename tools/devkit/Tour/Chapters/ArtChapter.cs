/*
 * Builds three boards by hand, each in a test world that is disposed of before the next, and has
 * the tour snap them. Ropes are laid between slots given as column and row, then carried, torn or
 * marked directly, since no level is being played that would bring these states about.
 */
using Skeinwork.Content;
using Skeinwork.Harness;
using Skeinwork.Ropes;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Devkit;

/// <summary>Every material and model of the board, in every state, on boards of the tool's own.</summary>
sealed class ArtChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        Tangle(tour);
        Colors(tour);
        States(tour);
    }

    static void Tangle(Tour tour)
    {
        using var world = tour.Watch(new TestWorld());
        var board = new SampleBoard(world, 5, 6);
        board.Put(BoardArt.Column().With(new PostObstacle { shape = PostShape.Column }), (4, 0));
        board.Put(BoardArt.Padlock(), (0, 5));
        board.Lay(Tomato, (0, 0), (1, 0));
        board.Lay(Sky, (3, 0), (2, 0));
        board.Lay(Rose, (0, 1), (1, 1));
        board.Lay(Jade, (4, 1), (3, 1));
        var gold = board.Lay(Gold, (0, 2), (4, 3));
        board.Lay(Plum, (0, 4), (4, 4));
        board.Lay(Cobalt, (0, 5), (2, 5));
        gold.SharedMaterial = BoardMaterials.Current.GoldYarn;
        world.Add(BoardArt.Gleam(gold.SceneObject.Get<RopeActor>(), board.Ropes));

        // The order counts. The second carry empties (2, 0) for the third to fill, and the third
        // empties (2, 5) for the last.
        board.Carry((1, 1), (4, 2));
        board.Carry((2, 0), (3, 5));
        board.Carry((2, 5), (2, 0));
        board.Carry((1, 0), (4, 5));
        board.Carry((3, 1), (1, 5));
        board.Carry((0, 4), (0, 3));
        board.Carry((4, 3), (2, 5));
        world.Run(1);
        // The key gets the position that the gold rope has at this moment, so it is added after
        // the run. Added earlier, it would stay where the rope had been before it settled.
        world.Add(new SceneObject("Key", gold.SceneObject.Get<RopeActor>().GetRenderedPosition(5)) { BoardArt.Key() });
        tour.Snap("tangle");
    }

    static void Colors(Tour tour)
    {
        using var world = tour.Watch(new TestWorld());
        var board = new SampleBoard(world, 8, 9);
        // From each near set just the third color is shown, after all the yarns.
        Color[] colors = [.. Yarns.Colors, .. Yarns.NearSets.Select(set => set[2])];
        // Whole-number division comes first, so nine ropes fill columns 0 to 3 and the next nine
        // columns 4 to 7. Color 10 lies from (4, 1) to (7, 1). The board has room for 18; more
        // would need a wider one.
        for (int i = 0; i < colors.Length; i++) board.Lay(colors[i], (i / 9 * 4, i % 9), (i / 9 * 4 + 3, i % 9));
        tour.Snap("colors", after: 0.5f);

        // The feature is found by its place alone. Were another put first in the pipeline, that
        // one would be switched off and the picture would no longer fit its name.
        world.World.Shared<RenderPipeline>().Features[0].Active = false;
        tour.Snap("no-outlines");
    }

    static void States(Tour tour)
    {
        using var world = tour.Watch(new TestWorld());
        var board = new SampleBoard(world, 4, 5);
        board.Lay(Tomato, (0, 0), (3, 0)).Strain = 1;
        board.Lay(Sky, (0, 1), (3, 1)).OwnMaterial.Set(MaterialNames.OutlineWidth, BoardMaterials.HighlightedOutline);
        var torn = board.Lay(Jade, (0, 2), (3, 2));
        board.Lay(Plum, (0, 3), (2, 3));
        board.Put(BoardArt.Clamp().With(new StapleObstacle()), (1, 3), degrees: 60);
        board.Put(BoardArt.Padlock(), (0, 4));
        board.Slots[(0, 0)].Selected.SceneObject.Activate();
        board.Slots[(1, 4)].Droppable.SceneObject.Activate();
        board.Slots[(2, 4)].Droppable.SceneObject.Activate();
        board.Slots[(3, 4)].DraggedPin.SceneObject.Activate();
        // The end stays lifted over the slot whose dragged pin was activated above.
        board.Carry((2, 3), (3, 4), setDown: false);

        var actor = torn.SceneObject.Get<RopeActor>();
        // The fluff below is placed at this same middle element, so both have to use the same
        // index. It is snapped soon after it starts to play, to catch it in flight.
        actor.Tear(actor.ElementCount / 2);
        var fluff = BoardArt.Fluff();
        fluff.StartColor = Jade;
        world.Add(new SceneObject("Fluff", actor.GetPosition(actor.ElementCount / 2)) { fluff });
        fluff.Play();
        tour.Snap("states", after: 0.12f);
    }
}
