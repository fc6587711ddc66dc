/*
 * Checks the Film page, where sliders move the camera and selected ropes are cut by button or key.
 * Open starts an editor on that page. Select subscribes to the tears of the ropes present at that
 * moment, picks some by clicking, and returns a list that fills up as the game runs on, so tests
 * read it only after running. Framing reduces the camera's view to three pixel measures that can
 * be compared before and after a change, and across a restart.
 */
using RopeCutter = Velmora.Skeinwork.Creatives.RopeCutter;

namespace Skeinwork.Tests.EditorTests;

public sealed class FilmToolTests
{
    [Theory]
    [InlineData("Sideways", -1, 0, 0)]
    [InlineData("Up", 0, -1, 0)]
    [InlineData("Forwards", 0, 1, 1)]
    [InlineData("Lens", 0, -1, -1)]
    public void A_camera_slider_reframes_the_board_in_this_run_and_the_next_until_it_is_reset(string slider, int x, int y, int size)
    {
        using var game = Open(Boards.TwoCrossedRopes);
        var before = Framing(game);
        game.Slide(slider, 0.8f);
        var moved = Framing(game);
        var change = moved - before;
        // Compares directions only, so the test holds for any slider strength that moves the
        // picture by at least 12 pixels.
        Assert.Equal((x, y, size), (Way(change.X), Way(change.Y), Way(change.Z)));

        using var later = game.RestartInEditor(Boards.TwoCrossedRopes);
        later.OpenPage("Film");
        // The new run must show the same picture to within half a pixel without the slider being
        // touched.
        Assert.Equal(0, Vector3.Distance(moved, Framing(later)), 0.5);
        Assert.Equal(0.8, later.Reach(slider).Get<Slider>().Value, 0.01);

        foreach (string reset in (string[])[$"Reset {slider}", "Reset all"])
        {
            // Moves the slider away first, so that each of the two resets has something to undo.
            // Both must bring back the first framing and put the slider at its middle.
            later.Slide(slider, 0.1f);
            later.Press(reset);
            Assert.Equal(0, Vector3.Distance(before, Framing(later)), 0.5);
            Assert.Equal(0.5, later.Reach(slider).Get<Slider>().Value);
        }

        // Shifts under 12 pixels count as none, so a small side effect on another axis does not
        // fail the test.
        static int Way(float pixels) => Math.Abs(pixels) < 12 ? 0 : Math.Sign(pixels);
    }

    [Theory]
    [InlineData("At once", new[] { 2, 0, 1 }, 1)]
    [InlineData("In sequence", new[] { 2, 0, 1 }, 3)]
    [InlineData("One by one", new[] { 2 }, 1)]
    [InlineData("Last one", new[] { 1 }, 1)]
    public void Selected_ropes_are_cut_in_order_and_leave_a_sound_level(string way, int[] order, int moments)
    {
        using var game = Open(Boards.Ladder);
        // Rope 2 is clicked twice. The expected orders show that the second click neither
        // deselects it nor moves it to the end: the sequence still begins with 2, and the last one
        // is still 1.
        var tears = Select(game, 2, 0, 1, 2);
        game.Press(way);
        game.Run(2);
        Assert.Equal(order, tears.Select(tear => tear.Rope));
        // Tears in the same frame count as one moment: "At once" gives one for three ropes, "In
        // sequence" gives three.
        Assert.Equal(moments, tears.DistinctBy(tear => tear.Frame).Count());

        var level = game.Bench.Board.Saver.GetLevelSaveData();
        // No pin is shared on this board, so each cut takes one rope and two pins. After three
        // cuts, one rope and two pins are left of four and eight.
        Assert.Equal((4 - order.Length, 8 - 2 * order.Length), (level.ropesData.Count, level.pinsData.Count));
        Assert.Null(game.Bench.Board.Creator.FindFault(level));
    }

    [Theory]
    [InlineData(Key.A, new[] { 1 })]
    [InlineData(Key.S, new[] { 1 })]
    [InlineData(Key.O, new[] { 1 })]
    [InlineData(Key.L, new int[0])]
    public void Keys_cut_behind_hidden_panels_and_pass_over_deleted_ropes(Key key, int[] cut)
    {
        using var game = Open(Boards.Ladder);
        var tears = Select(game, 0, 1, 2);
        game.OpenPage("Build");
        game.Press("Delete");
        // Rope 2 goes before rope 0, because the list closes up after a deletion and index 2 would
        // then mean another rope.
        game.ClickRope(game.Ropes[2], 0.7f);
        game.ClickRope(game.Ropes[0], 0.7f);
        game.Press("Hide");
        game.PressKey(key);
        game.Run(2);
        // Deleting a rope must not count as a tear, so rope 1 is the only one that can appear
        // here.
        Assert.Equal(cut, tears.Select(tear => tear.Rope));
        Assert.Equal(key == Key.L, game.Logged(LogKind.Message, "No rope to cut is selected."));
        // With L nothing is cut, and rope 1 stays selected and alive. After the other keys no
        // living rope may remain selected.
        Assert.Equal(key == Key.L, game.Get<RopeCutter>().allSelectedRopes.Objects.Any(rope => rope.IsAlive));
    }

    [Theory]
    [InlineData(new[] { 1 }, 4)]
    [InlineData(new[] { 0, 1 }, 2)]
    [InlineData(new[] { 0, 1, 2 }, 0)]
    public void A_shared_pin_stays_until_its_last_rope_is_cut(int[] ropes, int pinsLeft)
    {
        // A chain of three ropes on four pins, two of them shared. Cutting rope 0 and rope 1 frees
        // the pins at 0 and 3, while the one at 19 stays for rope 2.
        using var game = Open(new BoardSketch().Rope(0, 3).Rope(3, 19).Rope(19, 16));
        Select(game, ropes);
        game.Press("At once");
        game.Run(2);
        Assert.Equal(3 - ropes.Length, game.Ropes.Count);
        // Checks count and size in one go: as many pins as expected, and none of them shrunk.
        Assert.Equal(Enumerable.Repeat(1f, pinsLeft), game.Puzzle.Pins.Objects.Select(pin => pin.Transform.Scale.X));
    }

    [Fact]
    public void Play_waits_for_a_cut_rope_to_go_and_cuts_made_in_play_are_undone()
    {
        using var game = Open(Boards.Ladder);
        Select(game, 0);
        game.Press("At once");
        // Play is pressed while the cut rope is still there. Three ropes once play has begun show
        // that the start waited for it to go.
        game.Press("Play");
        game.RunUntil(() => game.Bench.IsPlaying.Value);
        game.WaitForCamera();
        Assert.Equal(3, game.Ropes.Count);

        Select(game, 2);
        game.Press("At once");
        // Only one rope is cut in play, yet the wait is for an empty board, so Stop has to bring
        // back ropes that left in other ways too.
        game.RunUntil(() => game.Ropes.Count == 0, seconds: 8);
        game.Press("Stop");
        game.Run(1);
        Assert.Equal(3, game.Ropes.Count(rope => rope is { IsLeaving: false, RopeConnection.AllPinsConnected: true }));
    }

    static TestGame Open(BoardSketch sketch)
    {
        var game = TestGame.Edit(sketch);
        game.OpenPage("Film");
        return game;
    }

    /// <summary>Answers a list that notes each tear from now on.</summary>
    static List<(int Rope, long Frame)> Select(TestGame game, params int[] ropes)
    {
        List<(int, long)> tears = [];
        // Subscribes before any click, and keeps the index a rope has now, so that later deletions
        // do not change what the list reports.
        foreach (var (index, rope) in game.Ropes.Index()) rope.RopeCutter.OnRopeTear.Add(() => tears.Add((index, game.World.Time.Frame)));
        game.Press("Select");
        foreach (int index in ropes) game.ClickRope(game.Ropes[index], 0.62f);
        return tears;
    }

    /// <summary>Where the middle of the board shows, and how wide a stretch across it is.</summary>
    static Vector3 Framing(TestGame game)
    {
        // Two frames let a changed slider reach the camera before positions are read from the
        // screen.
        game.RunFrames(2);
        // X and Y are the pixel position of the board's middle. Z is the pixel width of a stretch
        // four units long, which grows as the camera comes nearer.
        return new(game.OnScreen(Vector3.Zero), game.OnScreen(Vector3.UnitX * 2).X - game.OnScreen(Vector3.UnitX * -2).X);
    }
}
