/*
 * Builds seven gift tiles, the popup that holds them and the home button that raises the event to
 * open it. Each tile pairs a DailyRewardItem, handed the objects and texts it drives, with a
 * listener that passes a collected reward to a Purse shared by the whole popup. The panel takes
 * the items in day order, along with the week's rewards and the saved progress. A DailyReminder
 * beside the dialog watches for a new date and re-enables the panel.
 */
using Velmora.DailyRewards;
using Velmora.Observables;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The popup with a week of gifts, and the button at home that opens it.</summary>
static class DailyCalendar
{
    /// <summary>
    /// Matches the seven gifts in DailyAssets.Week, so a change to one needs a change to the other.
    /// </summary>
    const int Days = 7;

    static readonly Vector2 Cell = new(228, 280);
    static readonly Picture[] Wrappings = [Art.Gift(Sky, Cream), Art.Gift(Rose, Cream), Art.Gift(Leaf, Honey), Art.Gift(Berry, Honey)];

    /// <summary>
    /// The button only raises OpenCalendar. Build binds that event to the popup, so neither needs a
    /// reference to the other.
    /// </summary>
    public static SceneObject Shortcut(GameAssets assets) =>
        HomeWidgets.Shortcut("Daily", Art.Gift(Berry, Honey), assets.Home.OpenCalendar.Raise).With(HomeWidgets.Alert(assets.Daily.Alert));

    public static SceneObject Build(GameAssets assets)
    {
        var purse = new Purse(assets);
        // The list is filled at once, so the tiles laid out below are the same objects whose items
        // the panel receives. A lazy query would build new tiles each time it was read.
        List<SceneObject> days = [.. Enumerable.Range(0, Days).Select(day => Day(day, purse))];
        var finished = Text("A new week begins tomorrow!", 46, Leaf.Dark());
        var panel = new DailyRewardPanel
        {
            dailyRewardsData = assets.Daily.Week,
            dailyRewardStateDataPersistent = assets.Daily.Progress,
            allCollectedForNowIndicator = finished,
            items = days.ConvertAll(day => day.Get<DailyRewardItem>()),
        };
        // Six days fill two rows of three. The seventh spans a full row: 3 * 228 plus two gaps of
        // 24 makes 732.
        var dialog = Dialog("Daily gifts", Teal,
            Paragraph("A gift for every day that you visit."),
            Grid(3, Cell, 24, days[..^1]),
            days[^1].Sized(3 * Cell.X + 48, Cell.Y),
            finished);
        return new("Calendar")
        {
            dialog.With(panel).With(purse.Root).Its(out Popup popup),
            Binding.On(assets.Home.OpenCalendar.Raised, popup.Open),
            new DailyReminder { daily = assets.Daily, calendar = panel },
        };
    }

    static SceneObject Day(int index, Purse purse)
    {
        bool last = index == Days - 1;
        // All three labels are fed through text variables, because the item is given Instancers
        // and not labels. A day number of "3" reads "Day 3".
        SceneObject number = Bound(Text("", 38, Walnut), "Day "), info = Bound(Text("", 50)),
            call = Bound(Title("", 30, line: Leaf.Line()));
        var icon = Figure(null, last ? 136 : 112);
        var item = new DailyRewardItem
        {
            lockedContent = Figure(Wrappings[last ? ^1 : index % 3], last ? 160 : 128).At(0, -16),
            unlockedContent = Group("Gift", icon.At(last ? -70 : 0, last ? -6 : 14), last ? info.At(90, -6) : info.At(0, -72)),
            rewardIconImage = icon.Get<Image>(),
            focus = Focus(call, out var glow, out var tag),
            collectedOverlay = Panel(Surfaces.Flat(Cream.WithAlpha(0.55f), 34),
                Sticker(Icon.Check, 104, Leaf).At(last ? -40 : 26, -4).PoppingIn()),
            dayNumberText = number.Get<Instancer<string>>(),
            rewardInfoText = info.Get<Instancer<string>>(),
            focusText = call.Get<Instancer<string>>(),
        };
        // Receive only plays the sound and the flight, and does not add to any balance.
        var listener = new DailyRewardItemListener
        {
            dailyRewardItem = item,
            OnCollect = { day => purse.Receive(day.RewardData, day.Transform) },
        };
        // Both handlers set the glow and the tag's colour together, so each undoes what the other
        // did.
        item.OnCanCollect.Add(() => (glow.Active, tag.Picture) = (true, Surfaces.Slab(Leaf)));
        item.OnCanNotCollect.Add(() => (glow.Active, tag.Picture) = (false, Surfaces.Slab(Teal)));

        var face = Panel(Surfaces.Slab(last ? Honey.Light().Light() : Oat));
        return Pressable($"Gift {index + 1}", item.TryToCollect,
                face, glow, number.At(Anchor.Top, 0, -42), item.lockedContent, item.unlockedContent, item.collectedOverlay, item.focus)
            .With(item, listener).Fill();
    }

    static SceneObject Focus(SceneObject call, out SceneObject glow, out Image tag)
    {
        // The glow is handed out and not put in the group, so that Day can place it right behind
        // the number and the gift.
        glow = Panel(Surfaces.Slab(Honey), Sunburst(Cream, 260).At(0, 8));
        return Group("Focus", Panel(Surfaces.Slab(Leaf), call.Inset(left: 12, right: 12, bottom: 6))
            .Its(out tag).Sized(244, 60).At(Anchor.Bottom, 0, 8));
    }

    /// <summary>Gives a label a text variable of its own to follow.</summary>
    static SceneObject Bound(SceneObject words, string prefix = "")
    {
        var (label, text) = (words.Get<Label>(), new Instancer<string>());
        return words.With(text, new StringVariableListener
        {
            variableType = ObservableVariableType.VariableInstancer,
            variableInstancer = text,
            triggerChangedWhenEnabled = true,
            OnValueChanged = { value => label.Text = prefix + value },
        });
    }
}
