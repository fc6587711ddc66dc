using Skeinwork.Content;
using Velmora.Skeinwork;

namespace Skeinwork.Tests.PuzzleTests;

/// <summary>
/// Plays small boards through the game's own input and checks clamps, keys, scissors, gold, colours
/// and the fit of the board to the screen. A sketch ties ropes between numbered slots, TestGame
/// turns it into a running game, and a test then drags, presses or clicks and lets time pass before
/// it reads the puzzle's state. Calls made straight on a component go through World.Run. Input
/// takes effect only as frames run, so an assertion has to follow a run or a settle.
/// </summary>
public sealed class FeatureTests
{
    [Fact]
    public void A_clamp_holds_its_rope_wherever_the_pins_go_until_a_key_arrives()
    {
        using var game = TestGame.Play(new BoardSketch().Rope(12, 15).Clamp().Rope(0, 5, key: true).Rope(1, 4));
        var held = game.Ropes[0];
        // Both pins go to neighbouring slots, 19 and 18. The rope would be short and free there,
        // so a length above 4 shows that the clamp still has hold of it.
        game.Drag(fromSlot: 12, toSlot: 19);
        game.Drag(fromSlot: 15, toSlot: 18);
        game.Run(4);
        Assert.False(held.IsLeaving);
        Assert.True(held.Rope.CalculateLength() > 4);

        // Slots 0 to 5 and 1 to 4 cross. With the pin of 4 in slot 2 the key's rope is clear and
        // leaves, which opens the clamp, and then nothing holds the last rope.
        game.Drag(fromSlot: 4, toSlot: 2);
        game.Settle();
        Assert.True(game.Won);
        Assert.Empty(game.Puzzle.Clamps.Objects);
        Assert.Empty(game.Puzzle.Keys.Objects);
    }

    [Fact]
    public void The_scissors_tear_a_rope_where_it_is_clicked_and_its_key_and_reward_still_come()
    {
        using var game = TestGame.Play(Boards.Sampler);
        int rewards = 0;
        game.Add(new RopesChannelListener { objectsChannel = game.Puzzle.Ropes, OnAnyGoldenRopeMerged = { () => rewards++ } });
        var golden = game.Puzzle.Ropes.GoldenRopes.Single();
        game.Run(4);

        game.Press("Scissors");
        game.ClickRope(golden, along: 0.85f);
        // Single also fails if the rope is torn in two places. The click is aimed through the
        // screen, so the element may be one off from 26.
        Assert.InRange(Enumerable.Range(0, golden.Rope.ElementCount).Single(golden.Rope.IsTorn), 25, 27);
        game.Settle();

        Assert.False(golden.IsAlive);
        Assert.Empty(game.Puzzle.Clamps.Objects);
        // The cut costs one pair of scissors and is not counted as a move, and the golden rope
        // pays its reward once.
        Assert.Equal((1, Tuning.StartingCuts - 1, 0), (rewards, game.Puzzle.Cuts.Value, game.Puzzle.MovesMade.Value));
    }

    // Between two particles of a long rope, and beside it by more than its outline: where one sphere per particle left it unhit.
    [Theory]
    [InlineData(0.5f, 0.16f, true)]
    [InlineData(1, 0.16f, true)]
    [InlineData(1.6f, 0.16f, true)]
    [InlineData(1, 0.45f, false)]
    public void The_scissors_find_a_rope_a_little_beside_its_drawn_edge_at_every_width(float width, float beside, bool cut)
    {
        using var game = TestGame.Play(new BoardSketch().Rope(0, 19, width));
        var rope = game.Ropes[0];
        game.World.Run(game.Get<Scissors>().Toggle);
        game.RunFrames();

        // The point aimed at lies halfway between two neighbouring particles. The cross product
        // with the up axis is flat and at right angles to the rope, so the offset starts from the
        // drawn edge whatever the width.
        var (from, to) = (rope.Rope.GetParticlePositionAt(15), rope.Rope.GetParticlePositionAt(16));
        var across = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY));
        float edge = rope.SceneObject.Get<RopeRenderer>().Radius;
        game.Click(game.OnScreen((from + to) / 2 + across * (edge + beside)));
        game.RunFrames(2);
        Assert.Equal(cut, rope.IsLeaving);

        // A miss is answered, and the scissors wait for another click, with their hint standing out.
        Assert.Equal(!cut, game.Machine.SoundsPlayed.Contains(Sounds.Refuse));
        Assert.Equal(!cut, game.Get<CutController>().IsArmed);
        // The hint is found by its text, and its parent is what gets scaled, so the size is read
        // there.
        var hint = game.World.Ui.Canvases.SelectMany(canvas => canvas.SceneObject.FindAllBelow<Label>())
            .Single(label => label.PlainText == "Click a rope to cut it").Transform.Parent!;
        Assert.Equal(!cut, hint.LocalScale.X > 1.02f);
    }

    [Fact]
    public void A_second_press_disarms_the_scissors_and_at_zero_they_stay_shut()
    {
        using var game = TestGame.Play(Boards.Ladder.Record(), prepare: assets => assets.Puzzle.Cuts.Value = 1);
        // Two presses arm and disarm, so the click that follows must tear nothing and leave the
        // single cut unspent.
        game.Press("Scissors");
        game.Press("Scissors");
        game.ClickRope(game.Ropes[1], along: 0.7f);
        Assert.DoesNotContain(game.Ropes, rope => rope.IsLeaving);

        // The first cut takes the count from 1 to 0. The second is tried on another rope, which
        // must stay whole.
        game.Cut(game.Ropes[1], along: 0.7f);
        game.Cut(game.Ropes[2], along: 0.7f);
        Assert.Same(game.Ropes[1], Assert.Single(game.Ropes, rope => rope.IsLeaving));
        Assert.Equal(0, game.Puzzle.Cuts.Value);
    }

    [Fact]
    public void Scissors_armed_while_a_rope_leaves_waste_no_cut_on_it()
    {
        using var game = TestGame.Play(new BoardSketch().Rope(0, 3).Rope(12, 15).Rope(17, 9));
        // Only the rope from 0 to 3 is clear, as the other two cross each other. Single below
        // relies on exactly one rope leaving.
        game.RunUntil(() => game.Puzzle.Ropes.IsAnyRopeMerging);
        game.Press("Scissors");
        // Tearing a rope that is already on its way out must neither spend a cut nor disarm the
        // scissors.
        game.World.Run(() => game.Ropes.Single(rope => rope.IsLeaving).RopeCutter.TearFromPercent(0.5f));
        game.Run(2);
        Assert.Equal((true, Tuning.StartingCuts), (game.Get<CutController>().IsArmed, game.Puzzle.Cuts.Value));
    }

    [Fact]
    public void Cutting_one_rope_off_a_shared_pin_leaves_the_others_in_play()
    {
        using var game = TestGame.Play(new BoardSketch().Rope(8, 11).Rope(1, 3).Rope(1, 17));
        // The cut rope shares pin 1 with the one that crosses the rope from 8 to 11, so those two
        // stay. Moving the shared pin to 19 then uncrosses them, which shows that it can still be
        // played.
        game.Cut(game.Ropes[1]);
        game.Settle();
        Assert.Equal(2, game.Ropes.Count);

        game.Drag(fromSlot: 1, toSlot: 19);
        game.RunUntil(() => game.Won);
    }

    [Fact]
    public void An_overstretched_rope_tears_only_while_the_scissors_are_armed()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        var rope = game.Ropes[0];
        // A limit this low makes the rope overstretched as it lies, without any pin being moved.
        rope.RopeTension.maxTension = 1;
        game.Run(0.2f);
        Assert.False(rope.RopeCutter.IsTorn);

        game.Press("Scissors");
        game.RunFrames();
        // No click is made: arming alone lets the tension tear the rope, and that costs a cut like
        // any other.
        Assert.True(rope.Rope.IsTorn(16));
        Assert.Equal(Tuning.StartingCuts - 1, game.Puzzle.Cuts.Value);
    }

    [Fact]
    public void Gold_goes_on_a_rope_and_its_pins_and_comes_off_again()
    {
        using var game = TestGame.Play(Boards.Sampler);
        var rope = game.Puzzle.Ropes.GoldenRopes.Single();
        var pins = rope.RopeConnection.ConnectedPins;
        // The two sequences must match, so the rope's own pins wear gold and no other pin does.
        Assert.Equal(pins, game.Puzzle.Pins.Objects.Where(pin => pin.GoldenObjectVisualizer.Active));
        Assert.Equal(Palette.Gold, rope.SceneObject.Get<RopeRenderer>().SharedMaterial.Color);

        game.World.Run(rope.GoldenObjectVisualizer.Toggle);
        game.RunFrames();
        // Once the gold is off, the rope shows one of the yarn colours again, and its pins are
        // drawn in that same colour.
        Assert.Contains(rope.SceneObject.Get<RopeRenderer>().SharedMaterial.Color, Yarns.Colors);
        Assert.All(pins, pin => Assert.Equal(rope.RopeColorizer.Color, pin.PinColorizer.colorSetter!.renderer!.SharedMaterial.Color));
    }

    [Fact]
    public void The_golden_panel_opens_only_while_other_ropes_remain()
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        // The panel starts closed, so finding it active proves that the call opened it.
        var popup = game.Add(new GoldenRopePopupController { panelPivot = new("Panel", active: false), ropesChannel = game.Puzzle.Ropes });
        popup.TryShowOnGoldenRopeMerged();
        Assert.True(popup.panelPivot.Active);

        popup.panelPivot.Deactivate();
        // This uncrosses both ropes. When both have started to merge there is no other rope left
        // to offer, and the panel must stay shut.
        game.Drag(fromSlot: 4, toSlot: 17);
        game.RunUntil(() => game.Puzzle.Ropes.AreAllRopesMergeStarted);
        popup.TryShowOnGoldenRopeMerged();
        Assert.False(popup.panelPivot.Active);
    }

    [Fact]
    public void Colours_follow_the_level_number_and_are_shared_along_a_chain_tied_in_any_order()
    {
        // The first three ropes form the chain 0, 3, 19, 16, but the link from 3 to 19 is tied
        // last. Colours given out rope by rope would split the chain; the fourth rope stands
        // apart.
        var record = new BoardSketch().Rope(0, 3).Rope(16, 19).Rope(3, 19).Rope(2, 18).Record();
        var colors = ColorsAt(level: 2);

        Assert.Equal([colors[0], colors[0], colors[0]], colors[..3]);
        Assert.NotEqual(colors[0], colors[3]);
        Assert.Equal(colors, ColorsAt(level: 2));
        Assert.NotEqual(colors, ColorsAt(level: 3));

        (record.useNearColors, record.useCustomNearColors) = (true, true);
        // All colours of the board must come from one and the same near set.
        Assert.Contains(Yarns.NearSets, set => ColorsAt(level: 2).All(set.Contains));
        // Two custom colours are dealt to the two groups: the chain takes one for its three ropes
        // and the lone rope takes the other.
        record.customNearColors = [Palette.Sky, Palette.Rose];
        Assert.Equal([Palette.Sky, Palette.Sky, Palette.Sky, Palette.Rose], ColorsAt(level: 2));

        // Plays the captured record in a new game on each call, so the flags and colours changed
        // between calls take effect. It also checks that pins match their ropes.
        Color[] ColorsAt(int level)
        {
            using var game = TestGame.Play(record, level);
            foreach (var rope in game.Ropes)
                Assert.All(rope.RopeConnection.ConnectedPins, pin => Assert.Equal(rope.RopeColorizer.Color, pin.PinColorizer.Color));
            return [.. game.Ropes.Select(rope => rope.RopeColorizer.Color)];
        }
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void Every_size_of_board_fills_the_view(int width, int height)
    {
        using var game = TestGame.Play(Boards.TwoCrossedRopes);
        game.World.ScreenSize = new(width, height);
        // The view is designed for 9 by 16, so a landscape screen of 1920 by 1080 is judged by a
        // width of 607.5.
        float designWidth = height * 9 / 16f;
        // The sizes jump up and down, so each board is built in place of one of another size. Map
        // 5 has 8 times 9, or 72, slots.
        foreach (int map in (int[])[5, 2, 4, 1, 3])
        {
            game.Build(RecordJson.Write(new BoardSketch(map).Record()));
            int slots = game.Puzzle.Slots.Objects.Count;
            Assert.Equal((3 + map) * (4 + map), slots);
            Assert.Equal(0, Vector3.Distance(BoardSize.OfMap(map).Position(slots - 1), game.Slot(slots - 1).Transform.Position), 0.001f);
            // The last slot is a corner. On a width of 1080 it must lie 324 to 486 pixels right of
            // the middle.
            Assert.InRange((game.OnScreen(slots - 1).X - width / 2f) / designWidth, 0.3f, 0.45f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // Alone, the same rope twinkles over the very spot, so the rule above is what keeps it off.
    public void A_golden_ropes_sparkle_keeps_off_the_crossing_it_would_hide(bool crossed)
    {
        var sketch = new BoardSketch().Rope(4, 15, golden: true);
        using var game = TestGame.Play(crossed ? sketch.Rope(7, 12) : sketch);
        var golden = game.Puzzle.Ropes.GoldenRopes.Single();
        var sparkle = golden.SceneObject.FindBelow<ParticleEffect>()!;
        game.Run(0.5f);

        // Where the two ropes cross on the board, which is in the middle of the golden one when it lies alone.
        var spot = golden.Rope.GetRenderedPosition(golden.Rope.ElementCount / 2);
        // The largest float stands for no star seen and would pass the crossed case by itself,
        // which is why the test also demands that some were thrown.
        float nearest = float.MaxValue;
        int thrown = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            game.RunFrames();
            thrown += sparkle.Flecks.Length;
            // Height is left out, because a star hides the crossing when it is over it as seen
            // from above.
            foreach (var fleck in sparkle.Flecks)
                nearest = Math.Min(nearest, new Vector2(fleck.Position.X - spot.X, fleck.Position.Z - spot.Z).Length());
        }

        Assert.True(thrown > 0, "The golden rope no longer twinkles.");
        if (crossed) Assert.True(nearest > sparkle.size / 2 + 2 * golden.Rope.Radius, $"A star came within {nearest} of the crossing.");
        else Assert.True(nearest < 0.2f, $"The lone rope's stars kept {nearest} away from its middle.");
    }
}
