/*
 * Offers three sliders: the width of all ropes, the width of one picked rope, and the size of the
 * pins. The first writes the saved width, which a RopeWidthChanger on the bench's root passes to
 * the ropes; the second acts on the rope that the pick tool puts in its channel. Pin size lives
 * only in a local variable, and is applied again to new pieces.
 */
using Velmora.Skeinwork;
using static Skeinwork.Content.EditorWidgets;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>How thick the ropes are, all of them or one, and how large the pins.</summary>
static class SizePage
{
    public static EditorPage Page(Workbench bench)
    {
        var (saved, limits) = (bench.Assets.Style.RopeWidth, bench.Board.Creator.limits);
        KeepSavedWidth(bench);
        var all = RangeRow("All ropes", limits.minWidth, limits.maxWidth, saved.Value, width => saved.Value = Rounded(width))
            .Its(out SliderValueDisplayer widths);

        var single = new SingleRopeWidthChanger { widthRopeChannel = new() };
        var gate = new CanvasGroup();
        // True while code moves the slider to a picked rope's width. Without it, picking a rope of
        // width 1.25 would set that rope to 1.2.
        bool picking = false;
        var one = RangeRow("This rope", limits.minWidth, limits.maxWidth, 1, width =>
        {
            if (!picking) single.SetRopeWidth(Rounded(width));
        }).With(single, gate).Its(out SliderValueDisplayer chosen);

        // The slider only shows the picked rope's width: rounding it on the way back would change the level.
        var pick = RopeTags.PickTile(bench, "Pick rope", Icon.Target, "Click a rope, then set its width.", single.widthRopeChannel, rope =>
        {
            picking = true;
            chosen.SetSliderByRealValue(rope.RopeWidthScaler.Scale);
            picking = false;
            gate.SetUsable(true);
        }, _ => gate.SetUsable(false));
        // No rope is picked at first, so the slider's starting 1 belongs to none and must not be
        // usable.
        gate.SetUsable(false);

        var pins = PinRow(bench).Its(out SliderValueDisplayer scale);
        var tiles = Column(14, pick, Tile("Reset", Icon.Restart, Reset));
        var content = Row(24, tiles, Column(6, all, one, pins).Wide()).Fill().Wide(8);
        return new("Size", Icon.Ruler, content) { Height = 310, Hint = "Rope widths go into the level; the size of pins does not." };

        void Reset()
        {
            // The pick tool goes down first. Both sliders then return to 1, and the picked rope's
            // slider is left alone.
            bench.Tools.PutDown();
            widths.SetSliderByRealValue(1);
            scale.SetSliderByRealValue(1);
        }
    }

    /// <summary>
    /// One decimal, with halves going to the even digit: 1.26 becomes 1.3, but 1.25 becomes 1.2.
    /// </summary>
    static float Rounded(float size) => MathF.Round(size, 1);

    /// <summary>The opening board and new ropes take the saved width. A board that is loaded or rebuilt later keeps its own.</summary>
    static void KeepSavedWidth(Workbench bench)
    {
        var creator = bench.Board.Creator;
        var changer = new RopeWidthChanger { ropesChannel = bench.Board.Puzzle.Ropes, ropeWidthMultiplier = bench.Assets.Style.RopeWidth };
        // While false, the first level is created with the changer on, so its ropes take the saved
        // width. Once that board is ready this stays true: each later level switches the changer
        // off when it is created and on again when its board is ready, which leaves the loaded
        // widths alone but catches ropes added afterwards.
        bool opened = false;
        bench.Root.With(
            changer,
            Binding.On(creator.OnLevelCreated, () => changer.Enabled = !opened),
            Binding.On(creator.OnBoardReady, () => changer.Enabled = opened = true));
    }

    static SceneObject PinRow(Workbench bench)
    {
        // Shared by the slider and the watch, so pins that arrive later get the size last chosen.
        // It starts at 1 whenever the page is built.
        float scale = 1;
        var pins = new PinScaleHandler { pinsChannel = bench.Board.Puzzle.Pins };
        bench.Root.With(pins, new BoardWatch { board = bench.Board, OnNewPieces = { () => pins.SetPinsScale(scale) } });
        return RangeRow("Pins", 0.6f, 1.4f, scale, value => pins.SetPinsScale(scale = Rounded(value))).With(new PinsScaleChanger());
    }
}
