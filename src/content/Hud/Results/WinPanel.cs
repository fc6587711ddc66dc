using Velmora.UI;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The card that celebrates a win and pays for it.</summary>
static class WinPanel
{
    /// <summary>Real seconds for the card to stop wobbling before coins leave it.</summary>
    const float PayDelay = 0.45f;

    /// <param name="menu">Opens the panel that this fills.</param>
    /// <param name="covered">Called once nothing of the level shows any more.</param>
    /// <param name="behind">A card that the player may still be reading when the win comes. The panel waits until it has gone.</param>
    public static SceneObject Build(
        LevelScreens screens, GameMenu menu, WayOut next, CollectablesChannel collected, Action covered, Popup behind)
    {
        var (assets, reward, panel) = (screens.Assets, screens.Terms.Reward, menu.winPanel);
        var amount = Title("", 108, Honey).Its(out Label total).Height(124);
        var list = CollectedList(collected);
        var showcase = Group("Showcase", screens.Showcase ?? WinArt.Prize(Tomato)).Height(340);

        // From the prize, which is above the amount, so that the coins on their way up leave the amount to be read.
        var payout = new Payout
        {
            state = screens.Level.State,
            coins = assets.Economy.Coins,
            reward = reward,
            list = list.Get<CollectedItemRewardList>(),
            source = showcase.Transform,
        };
        var dial = RewardDial.Build(assets, reward, Multiply);
        var card = TitledCard(screens.WinTitle, screens.Ribbon, showcase, amount, list, dial).Padded(new(84, 128, 84, 92));
        card.Get<LineLayout>().Spacing = 12;

        var backdrop = Backdrop();
        var heading = Row(110, Wallet.Coins(assets, plus: false));
        if (screens.WinAside is { } aside) heading.Add(aside);
        heading.At(Anchor.Top, 24, -108).FadingIn().Hidden();
        var body = Column(34, card, WaysOut(PaidFirst(next), PaidFirst(screens.Home))).At(0, -140);
        panel.Add(body);
        panel.Add(new SceneObjectEvents { Activated = { Arrive } });
        bool waiting = false;
        behind.Closed.Add(() =>
        {
            if (!waiting) return;
            waiting = false;
            body.Activate();
            GameMenu.AnimatePanel(panel.Transform, menu.winPanelOpenDuration);
            Open();
        });
        return Group("Win", backdrop, panel, heading).With(payout);

        // The menu keeps the panel open meanwhile, only with nothing in it.
        void Arrive()
        {
            waiting = behind.IsOpen;
            body.Active = !waiting;
            if (!waiting) Open();
        }

        void Open()
        {
            backdrop.Activate();
            heading.Activate();
            Sounds.Win.Play();
            payout.ListCollected();
            ShowTotal(1);
            amount.Active = dial.Active = reward.Value > 0;
            Tween.After(PayDelay, covered + (() => payout.PayUpTo(1))).On(TweenClock.Real).TiedTo(payout);
        }

        void Multiply(float factor)
        {
            payout.PayUpTo(factor);
            ShowTotal(factor);
            amount.Transform.TweenPunch(new(0.3f), 0.5f, 4);
        }

        // Leaving before the coins have flown stores the next level at once, so the coins must be stored before that.
        WayOut PaidFirst(WayOut way) => way with { Go = () => { payout.PayUpTo(1); way.Go(); } };

        void ShowTotal(float factor) => total.Text = $"<icon=coin> +{reward.Value * factor}";
    }

    static SceneObject Backdrop() =>
        Panel(Surfaces.Cloth(Teal), Sunburst(Lagoon.WithAlpha(0.35f), 2800).At(0, 340), Confetti()).Solid().FadingIn().Hidden();

    static SceneObject WaysOut(WayOut next, WayOut home) => Group(nameof(WaysOut),
        TextButton(next.Caption, Coral, next.Go, 380, 136),
        RoundButton(Icon.House, Maple, home.Go, ToolBand.SmallButton).At(-300, 0)).Height(136);

    static SceneObject CollectedList(CollectablesChannel collected)
    {
        var list = Row(10).Wide().Height(76).Named("Collected");
        list.Add(new CollectedItemRewardList { itemTemplate = Item, collectablesChannel = collected, itemsParent = list.Transform });
        return list;

        static CollectedItemListItem Item()
        {
            var row = Panel(Surfaces.Tray(Surfaces.Round),
                Figure(null, 64).Its(out Image icon).At(Anchor.Left, 40, 0),
                OneLine("", 42).Its(out Label info).Inset(left: 78, right: 20));
            return row.Add(new CollectedItemListItem { itemIconImage = icon, itemInfoText = info });
        }
    }
}
