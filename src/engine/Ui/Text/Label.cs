using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>
/// Text with the tags of <see cref="RichText"/>. A rectangle that hugs the text grows with it; in any other the text wraps, then
/// shrinks until it fits.
/// </summary>
public sealed class Label : Graphic, IRectContent
{
    const float Unlimited = float.PositiveInfinity;

    TextBlock? block;
    (string Text, bool Rich, float FontSize, float SmallestShare, bool Wraps, Vector2 Room) laidOut;
    SKImage? image;
    (TextBlock? Block, TextAlign Align, Color Color, Color? Outline, float PixelsPerUnit) painted;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 48;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Wraps { get; set; } = true;

    /// <summary>Switch this off for what a player typed, so that it shows as it is.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>How far the text may shrink, as a share of the font size.</summary>
    public float SmallestShare { get; set; } = 0.4f;

    /// <summary>Makes the text a title, with a sheen, an outline and a lip.</summary>
    public Color? Outline { get; set; }

    /// <summary>Pictures for the icon tag, by lower-case name. Any other name is looked up in <see cref="Icon"/>.</summary>
    public IReadOnlyDictionary<string, Picture>? InlinePictures { get; init; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => ReadsTags ? RichText.Strip(Text) : Text;

    public Vector2 ContentSize => Block.Size;

    public TextBlock Block
    {
        get
        {
            var room = new Vector2(Rect.HugsWidth ? Unlimited : Rect.Size.X, Rect.HugsHeight ? Unlimited : Rect.Size.Y);
            var wanted = (Text, ReadsTags, FontSize, SmallestShare, Wraps, room);
            if (block is not null && wanted == laidOut) return block;

            laidOut = wanted;
            return block = TextBlock.Fit(ReadsTags ? RichText.Parse(Text) : [new(Text)], FontSize, FontSize * SmallestShare, room, Wraps);
        }
    }

    /// <summary><see cref="Text"/> as an operation, for binding to events.</summary>
    public void SetText(string text) => Text = text;

    protected override void AtDisable()
    {
        image?.Dispose();
        image = null;
    }

    internal override void Paint(UiBrush brush, SKRect area, float opacity)
    {
        var text = Block;
        var whole = text.Size + new Vector2(2 * Painter.OutlineWidth(text.FontSize) + text.FontSize * 0.2f);
        float x = area.Left + text.Size.X / 2 + (area.Width - text.Size.X) * (int)Align / 2;
        var place = Painter.Box(x, area.MidY, whole.X, whole.Y);
        if (Text == "" || brush.Canvas.QuickReject(place)) return;

        var wanted = (text, Align, Color.WithAlpha(1), Outline, brush.PixelsPerUnit);
        if (image is null || wanted != painted)
        {
            image?.Dispose();
            painted = wanted;
            image = Rasterize(whole);
        }
        brush.DrawImage(image, place, Color.White.WithAlpha(Alpha * opacity));
    }

    internal override void AddLook(ref LookHash look)
    {
        look.Add(Text);
        look.Add(ReadsTags);
        look.Add(FontSize);
        look.Add(SmallestShare);
        look.Add(Wraps);
        look.Add((int)Align);
        look.Add(Color);
        look.Add(Outline.HasValue);
        look.Add(Outline.GetValueOrDefault());
        look.AddIdentity(InlinePictures);
    }

    internal override Rect PaintedArea(Rect area)
    {
        var (text, size) = (Block, area.Size);
        var whole = text.Size + new Vector2(2 * Painter.OutlineWidth(text.FontSize) + text.FontSize * 0.2f);
        float x = area.Min.X + text.Size.X / 2 + (size.X - text.Size.X) * (int)Align / 2;
        var place = Engine.Rect.Around(new(x, area.Center.Y), whole);
        return new(Vector2.Min(area.Min, place.Min), Vector2.Max(area.Max, place.Max));
    }

    SKImage Rasterize(Vector2 size)
    {
        var pixels = PictureCache.WholePixels(size * painted.PixelsPerUnit);
        return new Picture(size.X, size.Y, p => Block.Paint(p, Align, painted.Color, Outline, InlinePictures))
            .Rasterize((int)pixels.X, (int)pixels.Y);
    }
}
