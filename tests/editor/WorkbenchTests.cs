/*
 * Tests the editor as a whole: trying out a level, leaving and coming back, resizing, move limits,
 * sharing and the layout of its pages. Many tests capture the board, do something that should
 * leave it alone, and compare the two records with Levels.AssertAlike. Those that need a server
 * use a scripted one, or a running level server where settings must last over a restart. Waiting
 * goes by game time with Run, or by a condition with RunUntil and RunUntilAnswered where the
 * moment of arrival is not fixed.
 */
using System.Net;
using System.Text.Json;
using CreatorModeAPI;
using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.EditorTests;

public sealed class WorkbenchTests
{
    /// <summary>
    /// With a limit of one move, taking the pin from slot 4 to 17 uncrosses the ropes and wins,
    /// while taking it to 0 uses up the move and loses.
    /// </summary>
    [Theory]
    [InlineData(17, "Untangled in 1 move!")]
    [InlineData(0, "Out of moves.")]
    public void Playing_changes_neither_the_board_nor_the_players_progress(int toSlot, string result)
    {
        using var game = TestGame.Edit(Boards.TwoCrossedRopes.Record(moveLimit: 1));
        game.Ropes[0].RopeColorizer.UpdateColor(Color.Black);
        var (before, progress) = (game.Captured(), Progress());
        bool gameHeard = false;
        // Listens to the game's own events. A win or loss in the editor must not reach them, or it
        // could count towards the player's progress.
        game.Assets.Flow.GameState.OnWin.Add(() => gameHeard = true);
        game.Assets.Flow.GameState.OnGameOver.Add(() => gameHeard = true);
        // The second round shows that Stop restores a board that can be played again, with its
        // move limit unspent.
        for (int round = 0; round < 2; round++)
        {
            game.Press("Play");
            game.WaitForCamera();
            Assert.False(game.CanPress("Build"));
            game.Drag(fromSlot: 4, toSlot);
            game.RunUntil(() => game.ShowsPart(result), seconds: 10);
            game.Press("Stop");
            game.Run(2);
            Levels.AssertAlike(before, game.Captured());
            Assert.Equal(Color.Black, game.Ropes[0].RopeColorizer.Color);
        }

        // After Stop the same pin must move by hand again, now as an edit and not as a move in
        // play.
        game.Drag(fromSlot: 4, toSlot: 0);
        Assert.NotNull(game.PinIn(0));
        game.Press("Home");
        game.FinishLoading();
        Assert.Equal(progress, Progress());
        Assert.False(gameHeard);

        (int, float, float) Progress() => (game.LevelNumber, game.Assets.Economy.Coins.Value, game.Assets.Economy.Hearts.Value);
    }

    [Fact]
    public void No_strain_tears_a_rope_in_the_editor()
    {
        using var game = TestGame.Edit(Boards.TwoCrossedRopes);
        var rope = game.Ropes[0];
        // Lowers the limit so far that ordinary tension would pass it, which makes the short run
        // below enough.
        rope.RopeTension.maxTension = 1;
        game.Run(0.2f);
        Assert.False(rope.RopeCutter.IsTorn);
    }

    [Fact]
    public void The_board_is_still_there_after_leaving_in_the_middle_of_play()
    {
        using var game = TestGame.Edit(Boards.TwoCrossedRopes);
        game.AddRope(18, 1);
        // Taken before Play. The move made in play must therefore not be part of what is found on
        // return.
        var draft = game.Captured();
        game.Press("Play");
        game.WaitForCamera();
        game.Drag(fromSlot: 18, toSlot: 2);
        game.Press("Home");
        game.FinishLoading();

        game.OpenEditor();
        Levels.AssertAlike(draft, game.Captured());

        // Loading the current level replaces the draft. The count drops from three ropes to two,
        // as the added one belongs only to the draft.
        game.Press("Level");
        game.Press("Current level");
        game.Press("Replace");
        game.Run(0.2f);
        Assert.Equal(2, game.Ropes.Count);
    }

    [Fact]
    public void Leaving_with_a_pin_in_flight_and_a_rope_in_the_tray_unties_nothing()
    {
        using var game = TestGame.Edit(Boards.TwoCrossedRopes);
        game.Press("Add rope");
        game.ClickSlot(4);
        // Home is pressed straight after this click, with no time for the pin to arrive. It must
        // still be found in slot 19 afterwards.
        game.ClickSlot(19);
        game.Press("Home");
        game.RunUntil(() => game.ActiveScene == SceneList.Home);
        game.FinishLoading();

        game.OpenEditor();
        Assert.NotNull(game.PinIn(19));
        // The third rope is the one in the tray. It has to come back tied to its pins, and the
        // tray must still count as full.
        Assert.Equal([true, true, true], game.Ropes.Select(rope => rope.RopeConnection.AllPinsConnected));
        Assert.True(game.Bench.Tray.Field.isFieldFull);
    }

    [Fact]
    public void Resizing_keeps_everything_in_its_slot_and_refuses_to_cut_anything_off()
    {
        using var game = TestGame.Edit(Boards.Sampler);
        var before = game.Captured();
        game.Press("Level");
        // Something stands in the outer rows of this board, so making it smaller is refused with a
        // reason.
        game.Press("Minus");
        game.Run(0.5f);
        Assert.True(game.ShowsPart("first clear one outer row"));

        // Growing comes first, since the rows it adds are empty and can be taken away again. Three
        // steps out and three back must end at the starting record.
        foreach (string step in (string[])["Plus", "Plus", "Plus", "Minus", "Minus", "Minus"])
        {
            game.Press(step);
            game.Run(0.3f);
            Assert.All(game.Ropes, rope => Assert.True(rope.RopeConnection.AllPinsConnected));
        }
        Levels.AssertAlike(before, game.Captured());
    }

    [Fact]
    public void The_move_limit_follows_the_level_and_is_typed_only_while_it_is_on()
    {
        using var game = TestGame.Edit(Boards.TwoCrossedRopes.Record(moveLimit: 7));
        game.Press("Level");
        game.Run(0.3f);
        Assert.True(game.Shows("7"));

        // A letter is no number, so the limit of 7 stays. The field keeps the focus, and Type can
        // go on in it.
        game.TypeInto("Moves", "x");
        Assert.Equal((true, 7), (game.Captured().HasMoveCount, game.Captured().MoveCount));
        game.Type("12");
        game.Press("Move limit");
        // Switching the limit off keeps the number 12 in the record, but the field can no longer
        // be used.
        Assert.Equal((false, 12), (game.Captured().HasMoveCount, game.Captured().MoveCount));
        Assert.False(game.CanPress("Moves"));
    }

    [Theory]
    [InlineData("a shopping list")]
    [InlineData("""{ "shopping": ["yarn"] }""")]
    public void A_copied_level_can_be_pasted_and_other_text_leaves_the_board_alone(string other)
    {
        using var source = TestGame.Edit(Boards.Sampler);
        source.Press("Share");
        source.Press("Copy JSON");
        // The two games have separate clipboards, so the text is carried over by hand.
        var (copied, json) = (source.Captured(), source.World.Platform.Clipboard.Text);

        using var game = TestGame.Edit(Boards.TwoCrossedRopes);
        game.Press("Share");
        game.World.Platform.Clipboard.Text = other;
        game.Press("Paste JSON");
        game.Run(0.2f);
        Assert.True(game.ShowsPart("The text is not a level."));
        // Neither plain text nor JSON of another kind may clear the board before it is refused.
        Assert.Equal(2, game.Ropes.Count);

        game.World.Platform.Clipboard.Text = json;
        game.Press("Paste JSON");
        game.Run(0.5f);
        Levels.AssertAlike(copied, game.Captured());
    }

    /// <summary>
    /// The same check guards both ways in. A downloaded record arrives wrapped in a LevelModel, and
    /// its message also names the id.
    /// </summary>
    [Theory]
    [InlineData(false, """{"HasMoveCount":true,"MoveCount":-5}""", "The move limit is below zero.")]
    [InlineData(true, """{"HasMoveCount":true,"MoveCount":-5}""", "Level abc cannot be played. The move limit is below zero.")]
    [InlineData(true, """{"ropesData":[{}],"pinsData":[{},{}]}""", "Level abc cannot be played. A rope has no particles.")]
    public void A_level_that_cannot_be_played_is_refused_whether_pasted_or_downloaded(bool downloaded, string record, string said)
    {
        var server = new ScriptedHttp(_ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StringContent(JsonSerializer.Serialize(new LevelModel(record))),
        }));
        using var game = TestGame.Start(level: 2, machine: new() { Http = server });
        game.OpenEditor();
        var before = game.Captured();
        game.Press("Share");
        game.World.Platform.Clipboard.Text = downloaded ? "abc" : record;
        game.Press(downloaded ? "Paste id" : "Paste JSON");
        game.RunUntilAnswered(() => game.ShowsPart(said));
        // Gives a level that was wrongly accepted time to appear before the board is compared.
        game.Run(0.5f);

        Levels.AssertAlike(before, game.Captured());
    }

    [Fact]
    public void A_failed_download_is_shown_and_the_server_setting_outlasts_the_run()
    {
        using var server = new RunningLevelServer();
        using var first = TestGame.Start(level: 2, machine: server.NewClient());
        first.OpenEditor();
        first.Press("Share");
        // The address is typed with a slash at its end, which must not spoil the path of later
        // requests. Enter confirms it.
        first.TypeInto("Server address", server.BaseUrl + "/");
        first.PressKey(Key.Enter);

        using var game = first.Restart();
        game.OpenEditor();
        game.Press("Share");
        game.World.Platform.Clipboard.Text = "unknown";
        game.Press("Paste id");
        // This message needs an answer from the server, so it also proves that the address
        // survived the restart. Upload must be free again after the failure.
        game.RunUntilAnswered(() => game.ShowsPart("No level has the id unknown."));
        Assert.True(game.CanPress("Upload"));
    }

    [Fact]
    public void An_upload_shows_that_it_is_waiting_until_it_times_out()
    {
        // Returns a task that never completes, so only the client's own time limit can end the
        // upload.
        var silent = new ScriptedHttp(_ => new TaskCompletionSource<HttpResponseMessage>().Task);
        using var game = TestGame.Start(level: 2, machine: new() { Http = silent });
        game.OpenEditor();
        game.Press("Share");
        game.Press("Upload");
        game.Run(5);
        Assert.True(game.ShowsPart("Uploading"));
        Assert.False(game.CanPress("Upload"));

        // Sixteen seconds in all take the request past its time limit. Until then the button stays
        // blocked, so that a second upload cannot start.
        game.Run(11);
        game.RunUntilAnswered(() => game.ShowsPart("The server cannot be reached."));
    }

    [Fact]
    public void Hidden_panels_leave_only_the_board_and_come_back_by_key_or_corner()
    {
        using var game = TestGame.Edit(Boards.TwoCrossedRopes);
        var corner = game.World.ScreenSize - new Vector2(76, 80);
        // Both ways back are tried in the same game, so the panels are also hidden a second time
        // after returning.
        foreach (var bringBack in (Action[])[() => game.PressKey(Key.Escape), () => game.Click(corner)])
        {
            game.Press("Hide");
            game.Run(4);
            Assert.Empty(game.VisibleTexts());
            bringBack();
            game.RunUntil(() => game.CanPress("Add rope"));
        }
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    [InlineData(1200, 1000)]
    [InlineData(700, 1900)]
    public void No_page_covers_any_slot(int width, int height)
    {
        using var game = TestGame.Edit(new BoardSketch(map: 5));
        // The size changes after the editor has opened, so layout and camera have to adapt to it
        // while running.
        game.World.ScreenSize = new(width, height);
        foreach (string tab in (string[])["Level", "Share", "Hand", "Build"])
        {
            game.Press(tab);
            // Slot positions on screen depend on the camera, so they are read only once it has
            // come to rest for this page.
            game.WaitForCamera();
            Assert.All(game.Puzzle.Slots.Objects.Concat(game.Bench.Tray.Slots).Select(slot => game.OnScreen(slot.Transform.Position)), at =>
            {
                Assert.True(new Rect(Vector2.Zero, game.World.ScreenSize).Contains(at));
                // No hit means that a click at this point reaches the slot and not a panel. Tray
                // slots are checked along with those of the board.
                Assert.Null(game.World.Ui.HitAt(at));
            });
        }
    }
}
