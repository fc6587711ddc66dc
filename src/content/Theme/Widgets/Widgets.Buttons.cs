using Velmora.UI;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

// Everything that can be pressed.
public static partial class Widgets
{
    /// <summary>A stitched button, named after its text. The text is sized to the height, and shrinks to fit the width.</summary>
    public static SceneObject TextButton(string text, Color color, Action? onClick = null, float width = 520, float height = 156) =>
        Pressable(RichText.Strip(text).Trim(), onClick, ButtonFace(color, height, Caption(text, height * 0.48f, color))).Sized(width, height);

    /// <summary>The stitched face of a <see cref="TextButton"/> of the height, with the content inset above its lip.</summary>
    public static SceneObject ButtonFace(Color color, float height, SceneObject content)
    {
        float margin = height * 0.24f;
        return Panel(Surfaces.Stitched(color), content.Inset(left: margin, right: margin, bottom: Surfaces.Lip(height)));
    }

    /// <summary>Named after its icon.</summary>
    public static SceneObject RoundButton(Icon icon, Color color, Action? onClick = null, float size = 172) =>
        IconButton(icon, color, onClick, size, Surfaces.Round);

    /// <inheritdoc cref="RoundButton"/>
    public static SceneObject SquareButton(Icon icon, Color color, Action? onClick = null, float size = 104) =>
        IconButton(icon, color, onClick, size, size * 0.31f);

    /// <summary>Bare words for the lesser choice, such as declining an offer.</summary>
    public static SceneObject QuietButton(string text, Action? onClick = null, Color? color = null) =>
        Pressable(text, onClick, Text(text, 46, color ?? Walnut).Fill()).Sized(480, 84);

    /// <summary>Makes a button of any art. The art squashes while the area that takes the press stays as it is.</summary>
    public static SceneObject Pressable(string name, Action? onClick, params IEnumerable<SceneObject> art)
    {
        var face = Group("Face", art).With(new CanvasGroup());
        var button = new Button { Clicked = { Sounds.Click.Play } };
        if (onClick is not null) button.Clicked.Add(onClick);

        var squash = Scaling(face, new(1.04f, 0.9f, 1), 0.07f, Ease.OutQuad);
        var rebound = Scaling(face, Vector3.One, 0.45f, Ease.OutElastic);
        return new SceneObject(name)
        {
            button, new PointerTriggers(), squash, rebound, face,
            new AnimatedButton { downAnimation = squash, upAnimation = rebound },
            new ButtonLook { button = button, face = face.Get<CanvasGroup>() },
        }.Sized(100, 100);
    }

    /// <summary>One tab, which rises and takes the colour while its <see cref="TabLook"/> is selected.</summary>
    public static SceneObject Tab(string text, Color color, Action? onClick = null)
    {
        SceneObject idle = Face(Oat).Fill(4), chosen = Face(color).Hidden();
        return Pressable(text, onClick, idle, chosen).With(new TabLook { idle = idle, chosen = chosen }).Wide().Height(104);

        SceneObject Face(Color ground) => Panel(Surfaces.Slab(ground), Caption(text, 44, ground).Inset(left: 16, right: 16, bottom: 10));
    }

    /// <summary>A row of tabs, each showing its own page and hiding the others. The caller places the pages.</summary>
    public static SceneObject Tabs(params (string Title, SceneObject Page)[] pages)
    {
        var tabs = new SceneObject[pages.Length];
        foreach (var (index, (title, _)) in pages.Index()) tabs[index] = Tab(title, Teal, () => Choose(index));
        Choose(0);
        return Row(16, tabs).Wide().Named(nameof(Tabs));

        void Choose(int chosen)
        {
            for (int i = 0; i < pages.Length; i++) tabs[i].Get<TabLook>().SetSelected(pages[i].Page.Active = i == chosen);
        }
    }

    static SceneObject IconButton(Icon icon, Color color, Action? onClick, float size, float radius)
    {
        float lip = Surfaces.Lip(size * 1.1f);
        var sticker = Sticker(icon, size * 0.62f, Cream, color.Line()).At(0, lip / 2 - 1);
        return Pressable($"{icon}", onClick, Panel(Surfaces.Slab(color, radius), sticker)).Sized(size, size + lip);
    }

    static AnimationSequencePlayer Scaling(SceneObject target, Vector3 scale, float seconds, Ease ease) =>
        new() { clock = TweenClock.Real, steps = { new(Motions.ScaleTo(scale), seconds, ease) { Target = target } } };
}
