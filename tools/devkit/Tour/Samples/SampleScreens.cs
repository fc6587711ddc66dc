/*
 * Builds one scene that shows the widget library at work: a tabbed card with controls, a long list
 * and a gallery, plus two popups opened from buttons. Build creates the popups and the tab pages
 * first, because the buttons and tabs refer to them, and then arranges everything on one screen.
 * The controls act on each other through callbacks given when they are made. Levels supplies the
 * list with its rows on demand.
 */
using Skeinwork.Content;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Devkit;

/// <summary>Every kind of control, in the game's theme. It doubles as a page of examples.</summary>
static class SampleScreens
{
    const string Story = "Text <b>wraps</b>, <i>leans</i>, takes <color=#E03448>colour</color>, <size=140%>grows</size> " +
        "and carries <icon=coin> pictures and <icon=Scissors> icons along with it.";

    public static SceneObject Build()
    {
        // The components are taken out here so that their Open methods can be handed to buttons
        // below. The objects themselves go into the scene at the end, next to the screen.
        SceneObject dialog = OutOfHearts().Its(out Popup question), prize = Prize().Its(out Popup win);
        // Each page is used twice: the tabs take it to switch it, and the card takes it to hold
        // it. Both must get the same object.
        SceneObject controls = Controls(), list = List(), art = Gallery();
        var sky = new FourColorGradient { Color1 = Lagoon, Color2 = Leaf.Light(), Color3 = Sky.Light(), Color4 = Honey.Light() };
        return new("Samples")
        {
            Backdrop(Panel(Surfaces.Flat(Color.White, 0)).With(sky)),
            Screen("Sampler", 0, TopBand(), BottomBand(), Stage(
                Counter(Art.Heart, out _, out _, question.Open).At(Anchor.Top, -304, -84),
                Counter(Art.Coin, out _, out _, () => Toast.Show("Win a level to earn more <icon=coin>")).At(Anchor.Top, 106, -84),
                SquareButton(Icon.Gear, Maple).At(Anchor.Top, 436, -84),
                TitledCard("Sampler", Coral, Tabs(("Controls", controls), ("List", list), ("Art", art)), controls, list, art)
                    .Sized(1000, 1350).At(0, -46),
                Row(60,
                    RoundButton(Icon.Trophy, Coral, win.Open),
                    RoundButton(Icon.Scissors, Honey).With(Badge("3"))).At(Anchor.Bottom, 0, 130))),
            dialog, prize,
        };
    }

    static SceneObject Controls()
    {
        // The filling, the dial's face and the button are captured before the column is built,
        // since the switch and the slider below change them.
        var bar = Bar(Leaf, out var filling).Wide();
        var dial = Figure(Art.SewingButton(Sky), 190).Its(out Image face);
        var locked = TextButton("Locked", Leaf, width: 300, height: 100).Its(out Button button);
        (filling.FillAmount, face.FillAmount, face.Fill, button.Interactable) = (0.4f, 0.4f, FillDirection.Clockwise, false);
        // The button starts disabled and this switch enables it. The slider writes one value to
        // both the bar and the dial, and its start of 0.4 repeats the one set above, so the three
        // agree before the first drag.
        return Column(24,
            Setting(Icon.Lock, "Unlock", Switch("Unlock", changed: button.SetInteractable)),
            Setting(Icon.Sound, "Fill", SliderBar("Fill", 0.4f, value => filling.FillAmount = face.FillAmount = value)),
            Setting(Icon.Pencil, "Name", Field("Your name", name => Toast.Show($"Hello, {name}"))),
            bar, Divider(), Paragraph(Story),
            Row(40, Stick(), dial, Column(26, Pill("<color=#F4663F><icon=Stopwatch></color> 1:45"), locked))).Fill();
    }

    static SceneObject List()
    {
        // The function builds an empty row, and the source fills in its text. Rows are reused
        // while scrolling, so 500 levels do not need 500 rows.
        var list = LongList(
            () => ListRow(Cream, Text("", 50).Aligned(TextAlign.Left).Fill(), TextButton("Play", Leaf, null, 190, 84)), 132);
        list.Get<RecyclingList>().Source = new Levels();
        return Panel(Surfaces.Tray(), list);
    }

    static SceneObject Gallery()
    {
        // Nine drawn pictures come first, enough for one row of the nine-column grid. The stickers
        // are generated from the Icon enum, so a new icon turns up here without an edit.
        Picture[] art =
        [
            Art.Coin, Art.Coins, Art.Heart, Art.Padlock, Art.Key, Art.Sparkle, Art.Hand, Art.Gift(Berry, Honey), Art.YarnBall(Rose),
            .. Enum.GetValues<Icon>().Select(icon => Art.Sticker(icon, Honey)),
        ];
        return Panel(Surfaces.Tray(), Scrolling(Grid(9, new(76), 12, art.Select(picture => Figure(picture, 76))).Padded(20)));
    }

    static SceneObject OutOfHearts() => Dialog("No hearts",
        Figure(Art.Heart, 240).Pulsing(),
        Paragraph("Another heart is on its way. Wait a little, or fill up now.", 44),
        TextButton("Refill <icon=coin> 200", Leaf, width: 640),
        QuietButton("No thanks"));

    static SceneObject Prize()
    {
        // The button sits below the card and is a child of the modal, not of the card, so it can
        // appear with its own delay of 0.3. The pointing hand is placed beside it, so move the two
        // together.
        var next = TextButton("Next", Coral, width: 380, height: 134).At(0, -680).PoppingIn(0.3f);
        var modal = Modal("Prize",
            Sunburst(Lagoon.WithAlpha(0.35f), 2600).At(0, 300), Confetti(),
            TitledCard("Untangled!", Coral,
                Group("Ball",
                    Sunburst(Honey.WithAlpha(0.8f), 760), Figure(Art.YarnBall(Tomato), 270).Bobbing(),
                    Twinkle(84).At(-150, 90), Twinkle(60, 0.4f).At(160, 50)).Height(380),
                Title("<icon=coin> +40", 108, Honey),
                TextButton("Claim <icon=coin> 200", Leaf, width: 660, height: 176),
                Paragraph("Stop the needle to multiply your coins", 36)),
            next, PointingHand().At(130, -690));
        // The handler is added last because it needs the Popup of the modal, which in turn
        // contains the button.
        next.Get<Button>().Clicked.Add(modal.Get<Popup>().Close);
        return modal;
    }

    sealed class Levels : IRecyclingSource
    {
        public int GetItemCount() => 500;

        /// <summary>
        /// Indexes start at 0 and the names at 1, so the last cell, index 499, reads "Level 500". A
        /// reused cell still has its old text, so whatever differs between rows must be set here.
        /// </summary>
        public void SetCell(SceneObject cell, int index) => cell.FindBelow<Label>()!.Text = $"Level {index + 1}";
    }
}
