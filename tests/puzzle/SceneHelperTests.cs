/*
 * Tests the helpers around the puzzle: picking a rope, copying boards and level orders through the
 * clipboard, placing a rope under the simulation, particle spheres and the events of a clicked
 * move. Those that need a board start a whole game, while the simulation helpers get a bare world
 * with a rope built by hand. Helpers with events are given handlers that collect what is raised,
 * and the collected list or text is compared at the end.
 */
using Velmora.Skeinwork;

namespace Skeinwork.Tests.PuzzleTests;

public sealed class SceneHelperTests
{
    [Fact]
    public void A_rope_is_selected_only_while_selecting_is_on_and_the_pointer_is_on_the_board()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        List<RopeEntity> assigned = [];
        var selecter = game.Add(new RopeSelecter { selectedRope = new(), OnRopeAssigned = { assigned.Add } });
        Tap(game.OnScreen(0), game.Ropes[0]);
        // The first tap came before selecting was on and the third is over a button, so of the
        // three only the middle one may assign its rope.
        selecter.SetShouldSelect(true);
        Tap(game.OnScreen(0), game.Ropes[1]);
        Tap(game.Reach("Gear").Rect.ScreenCentre, game.Ropes[0]);

        Assert.Equal([game.Ropes[1]], assigned);
        Assert.Same(game.Ropes[1], selecter.selectedRope.Data);

        // The rope is handed over directly, without a click; the pointer is moved because its
        // place decides whether the rope is accepted.
        void Tap(Vector2 where, RopeEntity rope)
        {
            game.MovePointer(where, 0.1f);
            selecter.SetRope(rope);
        }
    }

    [Fact]
    public void A_board_goes_through_the_clipboard_and_other_text_there_leaves_it_alone()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        var creator = game.Get<LevelCreator>();
        game.Get<LevelSaver>().CopyLevelDataJsonToClipboard();
        // Another board takes the place of the copied one, so the two ropes counted below must
        // have come from the clipboard.
        game.Build(RecordJson.Write(Boards.Ladder.Record()));
        Paste();
        Assert.Equal(2, game.Ropes.Count);

        // Holding on to the rope object tells a board left alone from one rebuilt to look the
        // same.
        var rope = game.Ropes[0];
        game.Machine.ClipboardText = "A shopping list";
        Paste();
        Assert.True(rope.IsAlive && game.Logged(LogKind.Warning, "Invalid json format."));

        void Paste()
        {
            game.World.Run(creator.CreateLevelFromJsonClipBoard);
            game.RunFrames(4);
        }
    }

    [Fact]
    public void The_copied_level_order_is_one_that_remote_configuration_takes()
    {
        using var author = TestGame.Start();
        // Cuts the list down to ten levels, so that level 12 lies beyond the copied order.
        author.Puzzle.Levels.Levels.RemoveRange(10, author.Puzzle.Levels.Levels.Count - 10);
        author.Puzzle.Levels.CopyOriginalJsonDataToClipboard();

        // The clipboard text goes in without quotes, so it must itself be a JSON value for the
        // configuration to be readable.
        using var game = TestGame.Start(
            level: 12, machine: TestGame.ConfiguredWith($$"""{"orderedLevelsJson": {{author.Machine.ClipboardText}}}"""));
        LevelCreatorData? current = null;
        game.Add(new LevelsDataComponent { levelsData = game.Puzzle.Levels, OnGetCurrentLevelTriggered = { level => current = level } })
            .RaiseGetCurrentLevel();
        // Level 12 goes round the ten: 12 less 10 is 2, the second level, at index 1.
        Assert.Same(game.Puzzle.Levels.Levels[1], current);
    }

    [Fact]
    public void A_rope_made_elsewhere_moves_under_the_simulation()
    {
        using var world = new TestWorld();
        var (simulation, actor) = (world.Add(new RopeSimulation()), new RopeActor());
        world.Add(new SceneObject("Rope") { new StrandActorSolverSetup { actor = actor }, actor });
        // The rope was added at the top of the world, so it is the setup component that has put it
        // under the simulation.
        Assert.Same(simulation.Transform, actor.Transform.Parent);
        Assert.True(actor.IsLoaded);
    }

    [Fact]
    public void Particle_spheres_follow_every_particle_of_their_rope_at_its_radius_times_the_multiplier()
    {
        using var world = new TestWorld();
        var (simulation, actor) = (world.Add(new RopeSimulation()), new RopeActor());
        // A pool of 4 is smaller than the number of particles, so it has to grow.
        var spheres = new StrandParticlesCollider { strandActor = actor, radiusMultiplier = 2, initialPoolCapacity = 4 };
        world.Add(new SceneObject("Rope") { new StrandActorSolverSetup { actor = actor }, actor, spheres });
        world.Run(0.1f);

        var enabled = spheres.Colliders.Where(sphere => sphere.Enabled).ToList();
        Assert.Equal((actor.ActiveParticleCount, true), (enabled.Count, enabled.Count > spheres.initialPoolCapacity));
        // Sphere and particle are matched by index. The sphere's centre is local to its own
        // transform and must be taken into world space before it can be compared with the
        // particle's position.
        Assert.All(enabled.Index(), each =>
        {
            Assert.Equal(actor.Radius * 2, each.Item.Radius, 1e-5f);
            var centre = Vector3.Transform(each.Item.Center, spheres.Transform.ToWorld);
            Assert.True(Vector3.Distance(actor.GetParticlePositionAt(each.Index), centre) < 1e-4f);
        });
    }

    [Fact]
    public void A_clicked_move_is_announced_as_a_lift_and_then_a_take_off()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        var (pin, journal) = (game.PinIn(4), new Journal());
        game.Add(new PinsTapMoveChannelListener
        {
            pinsTapMoveChannel = game.Puzzle.TapMoves,
            OnSelectPin = { journal.Note<PinEntityEventArgs>(tap => $"lift:{tap.PinEntity == pin}") },
            OnDeselectPinWithoutGrab = { journal.Note<PinEntityEventArgs>(_ => "take-off") },
        });
        game.ClickMove(fromSlot: 4, toSlot: 0);
        game.Drag(fromSlot: 0, toSlot: 4);
        // The click yields a lift and a take-off. The drag adds a lift alone, because its pin is
        // grabbed and the take-off event is for pins that leave without a grab.
        Assert.Equal("lift:True take-off lift:True", journal.Read());
    }
}
