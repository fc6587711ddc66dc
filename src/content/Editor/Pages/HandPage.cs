/*
 * Builds the editor's Hand tab, which puts a drawn hand on the screen for footage and holds
 * sliders for its press, the frame rate and a switch for dragging. Three controllers each own a
 * hand of their own, and the tiles make one group of them active at a time on a separate screen
 * above the panels. The press sliders feed all three controllers at once, so a hand keeps its
 * settings when another is chosen.
 */
using Velmora.Skeinwork;
using static Skeinwork.Content.EditorWidgets;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>For footage: a hand in place of the pointer, the frame rate, and whether pins answer at all.</summary>
static class HandPage
{
    /// <summary>
    /// The layer order given to the screen that holds the hands; it must stay above that of the
    /// editor's panels, or the hand would pass behind them.
    /// </summary>
    const int OverPanels = 90;
    const float PressedSize = 0.8f, PressSeconds = 0.2f;

    public static EditorPage Page(Workbench bench)
    {
        var basic = new BasicHandController { handTransform = Hand(), clickMinScale = PressedSize, clickSpeed = 20 };
        // This hand's own object starts hidden, inside a group that is hidden as well. Choosing
        // the tile shows only the group; the hand itself is left to its controller.
        var special = new SpecialHandController { handTransform = Hand().SceneObject.Hidden().Transform, clickMinScale = PressedSize };
        var idle = new IdleHandController
        {
            handTransform = Hand(),
            clickMinScale = PressedSize,
            minXLimitIdle = 0.3f,
            maxXLimitIdle = 0.7f,
            minYLimitIdle = 0.3f,
            maxYLimitIdle = 0.7f,
        };
        // Every group but the first starts hidden. That makes "No hand" the choice at the start,
        // and the lighting of the tiles is read from it.
        var choices = Choices(bench,
            ("No hand", Icon.Ban, Group("No hand")),
            ("Always", Icon.Hand, Group("Always", basic.handTransform.SceneObject).With(basic).Hidden()),
            ("Wandering", Icon.Shuffle, Group("Wandering", idle.handTransform.SceneObject).With(idle).Hidden()),
            ("On press", Icon.Target, Group("On press", special.handTransform.SceneObject).With(special).Hidden()));

        // The returned rows are dropped here because they are reached again through the
        // displayers, as size.SceneObject and time.SceneObject, when the column is put together.
        RangeRow("Press size", 0.3f, 1, PressedSize, basic.SetMinScale).Its(out SliderValueDisplayer size);
        RangeRow("Press time", 0.1f, 1, PressSeconds, basic.SetClickSpeed).Its(out SliderValueDisplayer time);
        // The basic hand is already served by the callback given to RangeRow; the other two are
        // added to the same event, so one slider sets all three.
        foreach (var hand in (BasePressingHandController[])[idle, special])
        {
            size.onValueChanged.Add(hand.SetMinScale);
            time.onValueChanged.Add(hand.SetClickSpeed);
        }

        SceneObject[] rows = [size.SceneObject, time.SceneObject, FrameRateRow(), DraggingRow(bench)];
        var content = Column(6, [choices, Gap(2), .. rows.Select(row => row.Height(86))]).Wide(16).Tall();
        return new("Hand", Icon.Hand, content) { Height = 536, Hint = "A hand for your footage. Hide clears the panels away." };
    }

    static Transform Hand() => PointingHand().Transform;

    /// <summary>Tiles of which one is lit, and whose hand alone is active.</summary>
    static SceneObject Choices(Workbench bench, params (string Name, Icon Icon, SceneObject Hand)[] choices)
    {
        // Made into a list once, in the order of the choices. LightChosen pairs hands with tiles
        // by position, so the two lists must keep the same order.
        var hands = choices.Select(choice => choice.Hand).ToList();
        bench.Root.Add(Screen("Hands", OverPanels, hands));
        List<CreatorButtonFx> looks = [];
        foreach (var (name, icon, hand) in choices)
        {
            // For the second of four choices, others holds the first, third and fourth, so a click
            // leaves exactly one group active.
            var others = hands.Except([hand]).ToArray();
            var swap = new ActivateDeactivateSceneObject { sceneObjectToActivate = [hand], sceneObjectToDeactivate = others };
            var tile = Tile(name, icon, swap.ActivateSceneObjects).Wide().With(swap).Its(out Button button);
            // Added after the tile's own swap action, because LightChosen looks at which group is
            // active and would light the old tile if it ran first.
            button.Clicked.Add(LightChosen);
            looks.Add(tile.Get<CreatorButtonFx>());
        }
        // Lights the starting choice; without this call no tile would be lit until the first
        // click.
        LightChosen();
        return Row(16, looks.Select(look => look.SceneObject)).Wide();

        // Takes no argument and keeps no record of the choice: a tile is lit exactly when its
        // group is active.
        void LightChosen()
        {
            foreach (var (look, hand) in looks.Zip(hands)) look.SetBuildModeEnabled(hand.Active);
        }
    }

    static SceneObject FrameRateRow()
    {
        // Starts from the rate the game is aiming for now. Moving the slider only changes
        // fpsToSetTo, and nothing is applied until Set is pressed.
        var rate = new FPSSetter { fpsToSetTo = World.Current.Time.TargetFrameRate };
        var row = RangeRow("Frame rate", 15, 120, rate.fpsToSetTo, rate.GetValue).With(rate);
        return row.With(SmallButton("Set", Set, 130));

        void Set()
        {
            rate.SetFPS();
            Toast.Show($"The game now aims for {rate.fpsToSetTo} frames a second.");
        }
    }

    static SceneObject DraggingRow(Workbench bench)
    {
        var dragging = new DraggablesChannelHandler { draggablesControllerChannel = bench.Board.Puzzle.Dragging };
        // Turns the switch's single on or off value into the two separate calls that the dragging
        // handler offers.
        var relay = new ToggleChecker
        {
            OnToggleActivated = { dragging.ActivateDraggable },
            OnToggleDeactivated = { dragging.DeactivateDraggable },
        };
        return SwitchRow("Pins can be moved", Switch("Pins can be moved", true, relay.SwitchActivation)).With(dragging, relay);
    }
}
