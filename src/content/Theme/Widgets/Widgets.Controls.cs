using Velmora.UI;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

// Controls that hold a value, and lists.
public static partial class Widgets
{
    const float KnobTravel = 42;

    /// <summary>A <see cref="Toggle"/> whose knob slides across.</summary>
    public static SceneObject Switch(string name, bool isOn = false, Action<bool>? changed = null)
    {
        var toggle = new Toggle { IsOn = isOn, Changed = { _ => Sounds.Click.Play() } };
        if (changed is not null) toggle.Changed.Add(changed);
        SceneObject glow = Panel(Surfaces.Gloss(Leaf)).Fill(3), knob = Knob(Cream, 88);
        var look = new SwitchLook { toggle = toggle, glow = glow.Get<Image>(), knob = knob.Rect, travel = KnobTravel };
        return Panel(Surfaces.Tray(Surfaces.Round), glow, knob).With(toggle, look).Sized(164, 76).Named(name);
    }

    /// <summary>An <see cref="OnOffSwitch"/>, which keeps its state in the preferences under this name.</summary>
    public static SceneObject SavedSwitch(string name, bool defaultValue = true, Action<bool>? changed = null)
    {
        Picture onTrack = Surfaces.Gloss(Leaf), offTrack = Surfaces.Tray(Surfaces.Round);
        SceneObject track = Panel(offTrack), on = Knob(Cream, 88).At(KnobTravel, 0), off = Knob(Cream, 88).At(-KnobTravel, 0);
        var saved = new OnOffSwitch
        {
            bgImage = track.Get<Image>(),
            onSwitch = on,
            offSwitch = off,
            onBg = onTrack,
            offBg = offTrack,
            defaultValue = defaultValue,
        };
        if (changed is not null) saved.OnSwitchChanged.Add(changed);
        return Pressable(name, saved.Toggle, track, on, off).With(saved).Sized(164, 76);
    }

    /// <summary>A <see cref="Slider"/> from 0 to 1.</summary>
    public static SceneObject SliderBar(string name, float value = 0, Action<float>? changed = null)
    {
        var knob = Knob(Coral, 84);
        var track = Bar(Honey, out var filling).With(knob).Wide(34).Height(40);
        var slider = new Slider { Track = track.Rect, Handle = knob.Rect, Filling = filling, Value = value };
        if (changed is not null) slider.Changed.Add(changed);
        var release = new PointerTrigger { Kind = PointerEventKind.Up, Raised = { Sounds.Tick.Play } };
        return new SceneObject(name) { slider, new PointerTriggers { Entries = { release } }, track }.Sized(440, 96);
    }

    /// <summary>A <see cref="TextField"/>, named after the hint that it shows while empty.</summary>
    public static SceneObject Field(string hint, Action<string>? submitted = null)
    {
        var placeholder = Text(hint, 44, Oak).Aligned(TextAlign.Left).Wide(30).Tall(20);
        var highlight = Panel(Surfaces.Flat(Sky.WithAlpha(0.35f), 0)).Height(60).Hidden();
        var caret = Panel(Surfaces.Flat(Coral)).Sized(5, 58).Hidden();
        var line = Text("", 46).Wide(30).Tall().With(highlight, caret);
        var field = new TextField { Label = line.Get<Label>(), Caret = caret.Rect, Highlight = highlight.Rect, Placeholder = placeholder };
        if (submitted is not null) field.Submitted.Add(submitted);
        return Panel(Surfaces.Hollow(Chalk, Color.White, 28), Panel(Surfaces.Outline(Oak, 28, 4)), line, placeholder)
            .With(field).Sized(520, 100).Named(hint);
    }

    /// <summary>An on-screen <see cref="Joystick"/>.</summary>
    public static SceneObject Stick()
    {
        var knob = Knob(Coral, 130);
        return Panel(Surfaces.Tray(Surfaces.Round), knob).With(new Joystick { Knob = knob.Rect }).Sized(260, 260).Named(nameof(Stick));
    }

    /// <summary>A column that scrolls. Items made later go under the <see cref="ScrollView.Content"/>.</summary>
    public static SceneObject ScrollList(float spacing, params IEnumerable<SceneObject> items) =>
        Scrolling(Column(spacing, items).Padded(new(24, 20, 24, 28)));

    /// <summary>A <see cref="RecyclingList"/> of rows of one height.</summary>
    public static SceneObject LongList(Template row, float rowHeight, float spacing = 22)
    {
        var list = Scrolling(new SceneObject("Rows")).Its(out ScrollView view);
        view.Content.SceneObject.Wide(24);
        return list.With(new RecyclingList { View = view, CellTemplate = row, CellHeight = rowHeight, Spacing = spacing });
    }

    /// <summary>A <see cref="ScrollView"/> on any content that has a height of its own, such as a grid. It fills its parent.</summary>
    public static SceneObject Scrolling(SceneObject content)
    {
        var thumb = Panel(Surfaces.Flat(Walnut.WithAlpha(0.5f)));
        var rail = Group("Rail", thumb).Width(8).Tall(24).At(Anchor.Right, -9, 0);
        return Group(nameof(Scrolling), content.Wide(), rail).With(new ScrollView { Content = content.Rect, Thumb = thumb.Rect });
    }

    /// <summary>A <see cref="ScrollView"/> that runs left and right, on content that has a width of its own, such as a row.</summary>
    public static SceneObject ScrollingAcross(SceneObject content) =>
        Group(nameof(ScrollingAcross), content).With(new ScrollView { Content = content.Rect, Horizontal = true });

    static SceneObject Knob(Color color, float size) => Figure(Art.SewingButton(color), size);
}
