/*
 * Holds the colour in hand and the three painters of felt, slots and ropes, and attaches them to
 * the bench's root, so they work whether or not a page shows them. Pages talk to it through shared
 * variables and events: Active is read, Selected is written, DeleteMode is raised. A BoardWatch
 * repaints at the first frame and whenever pieces are replaced, and a change of the saved theme's
 * rope colour arrives through a binding.
 */
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>The colour in hand, and all that keeps the board painted while the colour page is closed.</summary>
sealed class Paintbox
{
    const float Shade = 0.3f;

    readonly Workbench bench;
    /// <summary>
    /// Felt and Slots share this one event, so a single raise in Reset reaches both.
    /// </summary>
    readonly SharedEvent reset = new();

    public Paintbox(Workbench bench)
    {
        this.bench = bench;
        var board = bench.Board;
        // The painter gets the Active variable itself, not its value, so it can follow later
        // choices.
        AllRopes = new() { ropesChannel = board.Puzzle.Ropes, activeColor = Active, darkenAmount = Shade };
        Felt = new() { OnResetToDefaultColor = reset, lastSelectedColorPersistent = Style.BoardColor, objectRenderer = board.Frame.Felt };
        Slots = new()
        {
            OnResetToDefaultColor = reset,
            lastSelectedColorPersistent = Style.SlotColor,
            pinSlotsColorSetter = board.SlotColors,
        };
        bench.Root.Add(new SceneObject(nameof(Paintbox))
        {
            AllRopes, Felt, Slots,
            new BoardWatch
            {
                board = board,
                OnFirstFrame = { Felt.SetInitialColorAndInitializeColor, Slots.SetInitialColorAndInitializeColor },
                OnNewPieces = { Slots.ApplyStoredColor, AllRopes.SetColorsIfActive },
            },
            Binding.On(Style.ThemeRopeColor.OnChanged, PaintAllRopes),
        });
    }

    public StyleAssets Style => bench.Assets.Style;

    /// <summary>What the picker shows.</summary>
    public SharedVariable<Color> Active { get; } = new();

    /// <summary>Written to move the picker.</summary>
    public SharedVariable<Color> Selected { get; } = new();

    public SharedEvent<bool> DeleteMode { get; } = new();
    public SetAllRopeColors AllRopes { get; }
    public MeshColorEventListener Felt { get; }
    public PinSlotColorEventListener Slots { get; }

    /// <summary>Back to the level's own colours.</summary>
    public void Reset()
    {
        // The tool in hand is put down before any colour changes under it.
        bench.Tools.PutDown();
        reset.Raise();
        AllRopes.Activate();
        foreach (var rope in bench.Board.Puzzle.Ropes.Objects) rope.GoldenObjectVisualizer.ReapplyIfActive();
        bench.Board.Recolor();
    }

    /// <summary>
    /// Runs when ThemeRopeColor changes, and sends the new colour to the picker through Selected.
    /// </summary>
    void PaintAllRopes(Color color)
    {
        Selected.Select(color);
        AllRopes.Deactivate();
    }
}
