/*
 * Builds the tiles that select ropes and cut them, along with the working parts behind them. A
 * click passes through the toolbox to the selecter, which fills the shared selection and the last
 * rope; the cutter, the numbered tags and the advice all read that selection. The working parts
 * hang on the bench's root, so cutting and tagging go on while the page is closed. Each rope that
 * joins the board also gets a handler that clears it away if it is torn while editing.
 */
using Velmora.Skeinwork;
using Velmora.Skeinwork.Creatives;
using VelmoraCore.Utils;
using static Skeinwork.Content.EditorWidgets;
using static Skeinwork.Content.Widgets;
using RopeCutter = Velmora.Skeinwork.Creatives.RopeCutter;

namespace Skeinwork.Content;

/// <summary>A tool that numbers ropes, and the ways of cutting them. Each has a key, since footage is shot without the panels.</summary>
static class CuttingTiles
{
    public static SceneObject Build(Workbench bench)
    {
        var (selection, last) = (new RopesChannel(), new RopeChannel());
        var selecter = new RopesSelecter { selectedRopes = selection, OnRopeAssigned = { last.SetupData } };
        var cutter = new RopeCutter { ropeToCut = last, allSelectedRopes = selection, minDelay = 0.15f, maxDelay = 0.3f };
        (string Name, Icon Icon, Key Key, Action Cut)[] cuts =
        [
            ("At once", Icon.Bolt, Key.A, cutter.CutAllSelectedRopes),
            ("In sequence", Icon.Skip, Key.S, cutter.CutAllSelectedRopesWithRandomDelay),
            ("One by one", Icon.Scissors, Key.O, cutter.CutSelectedOnQueue),
            ("Last one", Icon.Target, Key.L, cutter.CutLastSelectedRope),
        ];

        // There are two sets of key listeners. The one in the tile row goes inactive with the
        // panels, and this one is active only while they are hidden, so a press is answered in
        // both states but not twice.
        var hiddenKeys = new SceneObject("Keys", active: false) { Keys() };
        bench.Root.Add(new SceneObject("Cutting")
        {
            selecter, cutter, hiddenKeys,
            new RopeTags { bench = bench, chosen = selection, numbered = true },
            Binding.On(bench.PanelsHidden.Changed, hidden => hiddenKeys.Active = hidden),
            Binding.On(bench.Board.Puzzle.Ropes.OnAdded, rope => ClearWhenCut(bench, rope)),
        });

        const string Hint = "Click ropes in order. Only cuts made in play can be undone.";
        var select = bench.Tools.RopeTile("Select", Icon.Hand, Hint, selecter.SetRope);
        return TileRow(
        [
            select.WhenSwitched(selecter.SetShouldSelect),
            .. cuts.Select(way => Tile(way.Name, way.Icon, () => CutOrAdvise(way.Cut)).With(KeyCap(way.Key))),
            Tile("Deselect", Icon.Eraser, Deselect),
        ]).With(Keys());

        // Each use makes fresh listeners, which lets the tile row and the hidden object own a set
        // each.
        IEnumerable<Component> Keys() =>
            cuts.Select(way => new InputKeyListener { keyCode = way.Key, OnInputKey = { () => CutByKey(way.Cut) } });

        static void CutByKey(Action cut)
        {
            // Letters typed while a dialog is open must not cut ropes. A key gives no advice on an
            // empty selection, so no message gets into footage.
            if (!Popup.AnyOpen) cut();
        }

        void CutOrAdvise(Action cut)
        {
            // The selection may still hold ropes that are cut or gone, so a count alone would not
            // show whether anything is left to cut.
            if (selection.Objects.Any(rope => rope is { IsAlive: true, IsLeaving: false })) cut();
            else Toast.Refuse("First select the ropes to cut.");
        }

        void Deselect()
        {
            // Both must be emptied, or "Last one" could still cut a rope that no longer has a tag.
            selection.ResetData();
            last.ResetData();
        }
    }

    static SceneObject KeyCap(Key key) => OneLine($"{key}", 26, Palette.Walnut).Sized(32, 32).At(Anchor.TopRight, -26, -26);

    /// <summary>In play the rules free a cut rope. While editing there are none, and it must not stay in the level.</summary>
    static void ClearWhenCut(Workbench bench, RopeEntity rope)
    {
        var clearer = rope.SceneObject.Add(new AfterCutClearer
        {
            ropeTransform = rope.Transform,
            OnPinClearFinished = { () => RemoveRopeController.Remove(rope, bench.Board.Puzzle.Holders) },
        });
        rope.RopeCutter.OnRopeTear.Add(() =>
        {
            // Asked when the rope tears, not when it is added, because a rope placed while editing
            // may be cut later in play.
            if (bench.IsPlaying.Value) return;
            clearer.GetPins(IfSpare(rope.RopeConnection.StartPin), IfSpare(rope.RopeConnection.EndPin));
            clearer.RemovePinsWithDelay();
        });

        // A pin that also holds a whole rope stays, and only the torn rope goes. The torn rope
        // must already count as leaving by now, or its own pins would be kept. A missing pin gives
        // null, and a pin with no ropes counts as spare.
        static PinEntity? IfSpare(PinEntity? pin) => pin?.PinConnection.ConnectedRopes.All(held => held.IsLeaving) == true ? pin : null;
    }
}
