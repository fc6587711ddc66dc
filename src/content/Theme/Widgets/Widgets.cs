using Velmora.TextUtils;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>
/// The vocabulary that screens are written in. Each word builds an object of a sensible size, centred in its parent; place it with
/// <see cref="Placing"/>, and reach its components with <c>Its</c>.
/// </summary>
public static partial class Widgets
{
    /// <summary>A canvas in front of the board.</summary>
    public static SceneObject Screen(string name, int order, params IEnumerable<SceneObject> children) =>
        new(name) { new AnchoredRect(), new UiCanvas { StackOrder = order }, children };

    /// <summary>A canvas behind the board.</summary>
    public static SceneObject Backdrop(params IEnumerable<SceneObject> children) =>
        new(nameof(Backdrop)) { new AnchoredRect(), new UiCanvas { Layer = CanvasLayer.Backdrop }, children };

    /// <summary>An invisible holder that fills its parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => new SceneObject(name) { children }.Fill();

    /// <summary>As tall as the window and as wide as the design, so that its contents stay together in a wide window.</summary>
    public static SceneObject Stage(params IEnumerable<SceneObject> children) =>
        Group(nameof(Stage), children).Width(UiCanvas.DesignSize.X);

    /// <summary>As large as its children, until it is given a size.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        new SceneObject(nameof(Row)) { new LineLayout { Spacing = spacing }, children }.Hugging();

    /// <inheritdoc cref="Row"/>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        new SceneObject(nameof(Column)) { new LineLayout { Vertical = true, Spacing = spacing }, children }.Hugging();

    /// <inheritdoc cref="Row"/>
    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params IEnumerable<SceneObject> children) =>
        new SceneObject(nameof(Grid)) { new CellLayout { Columns = columns, CellSize = cell, Spacing = spacing }, children }.Hugging();

    /// <summary>Empty room in a row or column.</summary>
    public static SceneObject Gap(float length) => new SceneObject(nameof(Gap)).Sized(length, length);

    /// <summary>One of the <see cref="Surfaces"/>, filling its parent until it is given a size.</summary>
    public static SceneObject Panel(Picture surface, params IEnumerable<SceneObject> children) =>
        Group(nameof(Panel), children).With(new Image { Picture = surface });

    /// <summary>An illustration, fitted into a square.</summary>
    public static SceneObject Figure(Picture? picture, float size, Color? tint = null) =>
        new SceneObject(nameof(Figure)) { new Image { Picture = picture, Color = tint ?? Color.White } }.Sized(size, size);

    public static SceneObject Sticker(Icon icon, float size, Color color, Color? line = null) =>
        Figure(Art.Sticker(icon, color, line), size);

    public static SceneObject Divider() => Panel(Surfaces.Thread(Oak.WithAlpha(0.7f))).Height(10);

    /// <summary>The felt band across the top of the window.</summary>
    public static SceneObject TopBand(float height = 186) =>
        Panel(Surfaces.Band(Teal, atTop: true)).Height(height).Against(Anchor.Top).Solid();

    public static SceneObject BottomBand(float height = 178) =>
        Panel(Surfaces.Band(Teal, atTop: false)).Height(height).Against(Anchor.Bottom).Solid();

    /// <summary>A framed column, as tall as its contents unless it is given a height.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> content) =>
        Column(32, content).Padded(new(84, 84, 84, 106)).Faced(Surfaces.Card).Width(900).Solid().Named(nameof(Card));

    /// <summary>A card with a ribbon across its top edge.</summary>
    public static SceneObject TitledCard(string title, Color ribbon, params IEnumerable<SceneObject> content) =>
        Card(content).Padded(new(84, 160, 84, 106)).With(Ribbon(title, ribbon).Floating().At(Anchor.Top, 0, 12));

    /// <summary>A slab as wide as its list, with its children in a row.</summary>
    public static SceneObject ListRow(Color color, params IEnumerable<SceneObject> children) =>
        Row(20, children).Padded(new(28, 0, 28, Surfaces.Lip(132))).Faced(Surfaces.Slab(color)).Wide().Height(132);

    /// <summary>A caption on the left and a control on the right.</summary>
    public static SceneObject Setting(Icon icon, string caption, SceneObject control) =>
        Row(24, Sticker(icon, 68, Coral), Text(caption, 50).Aligned(TextAlign.Left).Fill(), control).Wide().Height(110);

    extension(SceneObject self)
    {
        /// <summary>Puts one of the <see cref="Surfaces"/> behind a row, column or group.</summary>
        public SceneObject Faced(Picture surface) => self.With(new Image { Picture = surface });

        /// <summary>Keeps room free inside a row, column or grid.</summary>
        public SceneObject Padded(Padding padding)
        {
            self.Get<Layout>().Padding = padding;
            return self;
        }

        /// <summary>Keeps the pointer from the board and the controls behind.</summary>
        public SceneObject Solid()
        {
            (self.Find<Graphic>() ?? self.Add(new Image { Color = Color.Clear })).BlocksPointer = true;
            return self;
        }

        /// <summary>Makes a text of fixed words and variables, which it then follows.</summary>
        public SceneObject Showing(params List<TextDataBinderBindingData> pieces) => self.With(new TextDataBinder { bindings = pieces });

        public SceneObject Aligned(TextAlign align)
        {
            self.Get<Label>().Align = align;
            return self;
        }
    }
}
