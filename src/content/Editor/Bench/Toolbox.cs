using Velmora.Skeinwork;
using Velmora.Utils;

namespace Skeinwork.Content;

/// <summary>Makes the tiles of tools, and sees to it that only one is in hand. A tool stays there until it is put down.</summary>
public sealed class Toolbox(Workbench bench)
{
    readonly RopesSelectionVisualToggler highlight =
        bench.Root.Add(new RopesSelectionVisualToggler { ropesChannel = bench.Board.Puzzle.Ropes });

    readonly SelectorsToggleController selection =
        bench.Root.Add(new SelectorsToggleController { selectorsChannel = bench.Board.Puzzle.Selectors });

    /// <summary>None while the pointer just moves pins.</summary>
    public SharedVariable<Tool?> InHand { get; } = new();

    PuzzleAssets Puzzle => bench.Board.Puzzle;

    public void PutDown() => Take(null);

    /// <param name="hint">One line on how to use it.</param>
    public SceneObject Tile(string name, Icon icon, string hint, Action<bool> switched)
    {
        Tool? tool = null;
        var tile = EditorWidgets.Tile(name, icon, () => Take(InHand.Value == tool ? null : tool)).Its(out CreatorButtonFx look);
        tool = new(hint, look, switched);
        return tile;
    }

    /// <summary>A tool that does something to each rope that is clicked.</summary>
    public SceneObject RopeTile(string name, Icon icon, string hint, Action<RopeEntity> clicked) =>
        RopeTile(name, icon, hint, new DummyRopeSelectToggler
        {
            inputData = bench.Assets.Flow.Input,
            targetMask = LayerMask.Of(PuzzleLayers.Rope),
            ropesChannel = Puzzle.Ropes,
            draggablesControllerChannel = Puzzle.Dragging,
            OnRopeSelected = { clicked },
        });

    /// <inheritdoc cref="RopeTile(string, Icon, string, Action{RopeEntity})"/>
    public SceneObject RopeTile(string name, Icon icon, string hint, BaseRopeSelectToggler tool)
    {
        (tool.autoDeactivate, tool.autoDeactivateWhenDisabled) = (false, false);
        tool.OnActivated.Add(highlight.Activate);
        tool.OnDeactivated.Add(highlight.Deactivate);
        tool.OnRopeSelected.Add(_ => Sounds.Tick.Play());
        bench.Root.Add(tool);
        return Tile(name, icon, hint, _ => tool.Toggle());
    }

    /// <summary>A tool that does something to each pin or slot that is clicked.</summary>
    public SceneObject SlotTile(string name, Icon icon, string hint, Action<ObjectSelector> clicked)
    {
        return Tile(name, icon, hint, on =>
        {
            if (on) selection.OnSelectorSelected.Subscribe(Use);
            else selection.OnSelectorSelected.Unsubscribe(Use);
            selection.ToggleSelection();
            bench.Board.Dragging.Enabled = !on;

            // A rope lying across a slot must not take the click.
            foreach (var rope in Puzzle.Ropes.Objects) rope.SceneObject.FindBelow<RopePointerTargets>()!.Enabled = !on;
        });

        void Use(ObjectSelector picked)
        {
            clicked(picked);
            Sounds.Settle.Play();
            selection.ToggleSelection(); // Each pick ends the selection mode.
        }
    }

    void Take(Tool? tool)
    {
        bench.Board.Taps.LetGo();
        InHand.Value?.Switch(false);
        InHand.Value = tool;
        tool?.Switch(true);
    }

    public sealed class Tool(string hint, CreatorButtonFx look, Action<bool> switched)
    {
        public string Hint => hint;

        internal void Switch(bool on)
        {
            look.SetBuildModeEnabled(on);
            switched(on);
        }
    }
}
