/*
 * Follows one level through its whole life. A first game builds it in the editor and uploads it; a
 * second game, on a machine of its own, downloads it by its id, checks that it is the same, and
 * wins it. The two share only the server, so the id and the captured data are handed over by the
 * test itself. The helpers act on the open page and depend on their order, since later clicks name
 * ropes and slots that earlier ones have made.
 */
using Velmora.Skeinwork;

namespace Skeinwork.Tests.EditorTests;

/// <summary>From an empty board to a stranger's win, through nothing but the pointer, the keys and the real server.</summary>
public sealed class CreatorJourneyTests
{
    [Fact]
    public void A_level_made_with_every_tool_is_uploaded_and_then_won_in_another_game()
    {
        using var server = new RunningLevelServer();
        string id = MakeAndUpload(server, out var made);

        using var player = TestGame.Start(level: 2, machine: server.NewClient());
        EnterEditor(player);
        UseServer(player, server);
        player.TypeInto("Level id", id);
        player.Press("Download");
        player.RunUntilAnswered(() => player.ShowsPart($"Level {id} is on the board."));
        player.Run(1);
        player.WaitForCamera();
        Levels.AssertAlike(made, player.Captured());

        player.Press("Play");
        player.WaitForCamera();
        player.Run(2);
        Assert.True(player.Shows("3 moves left"));
        Assert.Equal(4, player.Ropes.Count);

        // The upright comes off the keyed rung, whose key then opens the clamp on the joined pair.
        player.Drag(fromSlot: 26, toSlot: 3);
        player.Settle();
        player.RunUntil(() => player.ShowsPart("Untangled in 1 move!"), seconds: 10);
    }

    static string MakeAndUpload(RunningLevelServer server, out LevelCreatorSaveData made)
    {
        using var creator = TestGame.Play(Boards.TwoCrossedRopes.Record(), machine: server.NewClient());
        EnterEditor(creator);
        SetUpLevel(creator);
        LayRopes(creator);
        AddFeatures(creator);

        // Captured before the upload, while this game is still alive, to be compared with the
        // download later.
        made = creator.Captured();
        Assert.Equal((2, true, 3, true), (made.MapId, made.HasMoveCount, made.MoveCount, made.useNearColors));
        // Four ropes have eight ends; the merged pair shares one pin, which leaves seven.
        Assert.Equal((4, 7, 1), (made.ropesData.Count, made.pinsData.Count, made.pinsData.Count(pin => pin.IsLocked)));
        Assert.Equal(4, made.lockSlotsData.Single().Index);
        Assert.Equal((0, 1), (made.keysData.Single().RopeIndex, made.goldenRopesData.Single().RopeIndex));
        Assert.Equal((3, 2f), (made.ropeWidthsData.Single().RopeIndex, made.ropeWidthsData.Single().Scale));
        Assert.Single(made.columnsData);
        Assert.InRange(made.clampsData.Single().Rotation.ToAngles().Y, 80, 100);

        UseServer(creator, server);
        creator.Press("Upload");
        creator.RunUntilAnswered(() => creator.ShowsPart("Uploaded."));
        // The upload has put the level's id on this machine's clipboard.
        return creator.World.Platform.Clipboard.Text;
    }

    static void EnterEditor(TestGame game)
    {
        game.Press("Gear");
        // The Editor button is reached by pressing the version seven times.
        for (int click = 0; click < 7; click++) game.Press("Version");
        game.Press("Editor");
        game.FinishLoading();
    }

    static void SetUpLevel(TestGame game)
    {
        game.Press("Level");
        game.Press("Empty board");
        game.Press("Replace");
        game.Press("Plus");
        game.Press("Near colours");
        game.Press("Move limit");
        game.TypeInto("Moves", "3");
        game.Press("Build");
        game.WaitForCamera();
    }

    // The grid is five wide. Two joined rungs and a third lie under one upright.
    static void LayRopes(TestGame game)
    {
        // A slot's number is five times its row plus its column: 13 to 10 runs along row 2, and 26
        // to 6 goes up column 1 from row 5 to row 1.
        game.AddRope(13, 10);
        game.AddRope(25, 29);
        game.AddRope(15, 19);
        game.AddRope(20, 24);
        game.AddRope(26, 6);
        game.Press("Delete");
        // Removes the rope from 25 to 29. The later ones move up by one index, so the upright is
        // now number 3.
        game.ClickRope(game.Ropes[1]);
        game.Press("Merge");
        game.Drag(fromSlot: 24, toSlot: 19);
        game.Run(1);
    }

    static void AddFeatures(TestGame game)
    {
        game.Press("Lock");
        // Slot 4 is empty and becomes a lock slot; slot 10 holds an end of the first rope, whose
        // pin gets locked.
        game.ClickSlot(4);
        game.ClickSlot(10);
        game.Press("Column");
        game.ClickSlot(29);
        game.Press("Key");
        game.ClickRope(game.Ropes[0], along: 0.3f);
        game.Press("Golden");
        game.ClickRope(game.Ropes[1], along: 0.6f);
        game.Slide("Rope width", 1);
        game.Press("Width");
        // The upright crosses the rungs at about 0.25, 0.5 and 0.75 of its length, so 0.87 hits it
        // alone.
        game.ClickRope(game.Ropes[3], along: 0.87f);

        game.Press("Clamp");
        var onRope = game.OnScreen(game.Ropes[1].Rope.GetParticlePositionAtPercent(0.62f) with { Y = 0 });
        // Dragging sideways turns the clamp to about 90 degrees. The distance is a share of the
        // screen's width, so it does not depend on the resolution.
        game.Drag(onRope, onRope + new Vector2(0.225f * game.World.ScreenSize.X, 0));
        game.Run(1);
    }

    static void UseServer(TestGame game, RunningLevelServer server)
    {
        game.Press("Share");
        game.TypeInto("Server address", server.BaseUrl);
    }
}
