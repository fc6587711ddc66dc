/*
 * Paints the colour picker as a hue ring around a square of saturation and value, and the checks
 * under a swatch. NewMaterial sets the proportions as fractions of the picker's side; PaintWheel
 * reads them back with the current HSV, moves the origin to the middle and hands plain lengths to
 * PaintRing and PaintSquare. Each of those ends with a marker at the chosen spot, so it lies on
 * top.
 */
using SkiaSharp;
using Velmora.Skeinwork;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>How the colour picker and its swatches are drawn.</summary>
static class PickerArt
{
    public static readonly PaintedShader Wheel = new(ColorPicker.colorPickerShaderName, PaintWheel);

    /// <summary>Lies under a swatch, to show how much of it is clear.</summary>
    public static readonly Picture Checks = Picture.Stretchable((p, rect) =>
    {
        // Odd rows start one cell in and columns go in twos, which makes the checks. In a 64-unit
        // swatch row 0 paints at 0 and 36, row 1 at 18 and 54; the last cell would end at 72, and
        // the clip cuts it off.
        const float Cell = 18;
        using var outline = Painter.Rounded(rect, SwatchCorner);
        p.Canvas.ClipPath(outline, antialias: true);
        p.Canvas.DrawRect(rect, p.Fill(Chalk));
        for (int row = 0; row * Cell < rect.Height; row++)
        {
            for (int column = row % 2; column * Cell < rect.Width; column += 2)
                p.Canvas.DrawRect(rect.Left + column * Cell, rect.Top + row * Cell, Cell, Cell, p.Fill(Silver));
        }
    });

    public const float SwatchCorner = 22;

    const float Line = 5;

    /// <summary>Hues run anticlockwise, against the canvas's angles.</summary>
    static readonly SKColor[] Hues = [.. Enumerable.Range(0, 7).Select(sixth => (SKColor)Color.FromHsv(1 - sixth / 6f, 1, 1))];

    /// <summary>
    /// With a side of 400 the ring runs from radius 148 to 200. SVSquareSize is half the square's
    /// side, so the square is 188 wide and its corners reach about 133, inside the ring.
    /// </summary>
    public static Material NewMaterial()
    {
        var material = new Material(Wheel);
        material.Set(ColorPicker.HueCircleInner, 0.37f);
        material.Set(ColorPicker.SVSquareSize, 0.235f);
        material.Set(ColorPicker.AspectRatio, 1);
        return material;
    }

    static void PaintWheel(Painter p, SKRect area, Material material)
    {
        float side = area.Height * Math.Min(1, material.Number(ColorPicker.AspectRatio));
        var hsv = material.Vector(ColorPicker.Hsv);
        using var centred = p.At(area.MidX, area.MidY);
        PaintRing(p, side * material.Number(ColorPicker.HueCircleInner), side / 2, hsv.X);
        PaintSquare(p, 2 * side * material.Number(ColorPicker.SVSquareSize), hsv);
    }

    static void PaintRing(Painter p, float inner, float outer, float hue)
    {
        // The ring is one circle stroked along its middle. Ink is Line wider than the band and the
        // hues are Line narrower, which leaves 5 units of ink along both edges.
        float middle = (inner + outer) / 2;
        p.Canvas.DrawCircle(0, 0, middle, p.Stroke(Ink, outer - inner + Line));
        // Seven stops run from hue 1 down to 0; both ends are red, so the sweep closes without a
        // seam.
        var pen = p.Fill(SKShader.CreateSweepGradient(default, Hues));
        (pen.IsStroke, pen.StrokeWidth) = (true, outer - inner - Line);
        p.Canvas.DrawCircle(0, 0, middle, pen);
        // The canvas's y points down, so the sine is negated: hue 0.25 sits at the top, where the
        // reversed sweep also has it.
        PaintMarker(p, middle * float.CosPi(2 * hue), -middle * float.SinPi(2 * hue), 27, Color.FromHsv(hue, 1, 1));
    }

    static void PaintSquare(Painter p, float side, Vector4 hsv)
    {
        var square = Painter.Box(0, 0, side, side);
        SKColor[] across = [Color.White, Color.FromHsv(hsv.X, 1, 1)];
        var saturations = SKShader.CreateLinearGradient(new(square.Left, 0), new(square.Right, 0), across, SKShaderTileMode.Clamp);
        p.Canvas.DrawRoundRect(square, 10, 10, p.Fill(saturations));
        // Black fades in downwards over the saturations, so halfway down half of the brightness is
        // left.
        p.Canvas.DrawRoundRect(square, 10, 10, p.Fade(square.Top, square.Bottom, Color.Clear, Color.Black));
        p.Canvas.DrawRoundRect(square, 10, 10, p.Stroke(Ink, Line));
        // Saturation grows to the right and value upwards: full saturation and value put the
        // marker in the top right corner.
        PaintMarker(p, side * (hsv.Y - 0.5f), side * (0.5f - hsv.Z), 20, Color.FromHsv(hsv.X, hsv.Y, hsv.Z));
    }

    /// <summary>
    /// The discs are drawn from large to small, each leaving a rim of the one before. The radius
    /// must be more than 9 for the colour to show.
    /// </summary>
    static void PaintMarker(Painter p, float x, float y, float radius, Color color)
    {
        p.Canvas.DrawCircle(x, y, radius, p.Fill(Ink));
        p.Canvas.DrawCircle(x, y, radius - 3.5f, p.Fill(Cream));
        p.Canvas.DrawCircle(x, y, radius - 9, p.Fill(color));
    }
}
