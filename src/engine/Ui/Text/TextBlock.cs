/*
 * The constructor lays out runs at one font size: it splits them into words and gaps, measures
 * each as a Piece, and places words on lines, breaking where the next one would pass wrapWidth.
 * Fit repeats that layout at smaller sizes until the result fits a room. Paint draws the finished
 * lines from the stored widths, so the lines must be complete before it runs.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Skeinwork.Engine;

public enum TextAlign { Left, Centre, Right }

/// <summary>Runs of text broken into lines at one size.</summary>
public sealed partial class TextBlock
{
    const float LineHeight = 1.24f, IconWidth = 1.2f, Slant = -0.2f;

    /// <summary>
    /// Starts with one empty line, so lines[^1] and Max work even when there are no runs.
    /// </summary>
    readonly List<Line> lines = [new()];
    readonly float wrapWidth;

    /// <param name="wrapWidth">Infinity for lines that break only where the text says so.</param>
    /// <param name="splitsWords">Whether a word that is longer than a whole line is cut, rather than left to stick out.</param>
    public TextBlock(IReadOnlyList<TextRun> runs, float fontSize, float wrapWidth, bool splitsWords = true)
    {
        (FontSize, this.wrapWidth) = (fontSize, wrapWidth);
        using var font = Fonts.Smooth(Fonts.Text);
        // A word can span several runs, so a change of style inside it does not create a place to
        // break.
        List<Piece> word = [];
        foreach (var run in runs)
            foreach (string token in run.IsIcon ? [run.Text] : Gaps().Split(run.Text).Where(token => token != ""))
            {
                if (token is " " or "\n") AddWord(word, font, splitsWords);
                // A space goes on the line without a width check; Add strips it if the next word
                // wraps.
                if (token == "\n") lines.Add(new());
                else (token == " " ? lines[^1].Pieces : word).Add(Measure(run with { Text = token }, font));
            }
        AddWord(word, font, splitsWords);
        Size = new(lines.Max(line => line.Width), lines.Sum(line => line.Scale) * fontSize * LineHeight);
    }

    public float FontSize { get; }
    public Vector2 Size { get; }
    public IEnumerable<string> Lines => lines.Select(line => string.Concat(line.Pieces.Select(piece => piece.Run.Text)));

    /// <summary>The largest block, from <paramref name="fontSize"/> down to <paramref name="smallest"/>, that fits the room.</summary>
    public static TextBlock Fit(IReadOnlyList<TextRun> runs, float fontSize, float smallest, Vector2 room, bool wraps)
    {
        float wrapWidth = wraps ? room.X : float.PositiveInfinity;
        // Words stay whole here, so one that is too long makes the block too wide and forces a
        // smaller size: from 50 the sizes run 50, 47, 44.18. Only the fallback after the loop
        // splits words, and its result may still exceed the room.
        for (float size = fontSize; size > smallest; size *= 0.94f)
        {
            var block = new TextBlock(runs, size, wrapWidth, splitsWords: false);

            // The leading of one line may hang over: a box as tall as the letters is tall enough.
            if (block.Size.X <= room.X + 0.5f && block.Size.Y - size * (LineHeight - 1) <= room.Y + 0.5f) return block;
        }
        return new(runs, Math.Min(fontSize, smallest), wrapWidth);
    }

    public static float WidthOf(ReadOnlySpan<char> text, float fontSize)
    {
        using var font = Fonts.Smooth(Fonts.Text, fontSize);
        return font.MeasureText(text);
    }

    /// <summary>Paints the block centred on the origin.</summary>
    public void Paint(Painter p, TextAlign align, Color color, Color? outline, IReadOnlyDictionary<string, Picture>? pictures)
    {
        float top = -Size.Y / 2;
        foreach (var line in lines)
        {
            float size = line.Scale * FontSize, baseline = top + size * (LineHeight / 2 + Painter.Baseline);
            // With a block 200 wide and a line of 120, this gives -100, -60 or -20 for Left,
            // Centre and Right.
            float left = -Size.X / 2 + (Size.X - line.Width) * (int)align / 2;
            foreach (var (run, width) in line.Pieces)
            {
                float runSize = run.Scale * FontSize;
                // The centre is set from the line's baseline and the run's own size, so small and
                // large runs on a line share one baseline.
                using (p.At(left + width / 2, baseline - runSize * Painter.Baseline))
                {
                    if (run.Italic) p.Canvas.Skew(Slant, 0);
                    if (run.IsIcon) PaintIcon(p, run.Text, runSize, run.Color ?? color, outline, pictures);
                    else if (outline is { } edge) p.Title(run.Text, 0, 0, runSize, run.Color ?? color, edge);
                    else p.Text(run.Text, 0, 0, runSize, run.Color ?? color, run.Bold ? 2 : 1);
                }
                left += width;
            }
            top += size * LineHeight;
        }
    }

    static void PaintIcon(Painter p, string name, float size, Color color, Color? outline, IReadOnlyDictionary<string, Picture>? pictures)
    {
        if (pictures?.GetValueOrDefault(name) is { } picture) picture.Paint(p, Painter.Box(0, 0, size * 1.05f, size * 1.05f));
        else if (!Enum.TryParse(name, ignoreCase: true, out Icon icon)) p.Glyph(Icon.Question, 0, 0, size * 0.85f, color);
        else if (outline is null) p.Glyph(icon, 0, 0, size * 0.85f, color);
        else p.Sticker(icon, 0, 0, size * 0.85f, color, outline);
    }

    /// <summary>
    /// Only a word wider than a whole line is cut. Its letters are then added one by one, beginning
    /// on the current line and wrapping wherever it fills.
    /// </summary>
    void AddWord(List<Piece> word, SKFont font, bool splitsWords)
    {
        float width = word.Sum(piece => piece.Width);
        if (splitsWords && width > wrapWidth)
            foreach (var letter in word.SelectMany(Letters)) Add([Measure(letter, font)]);
        else if (word.Count > 0) Add(word);
        word.Clear();
    }

    void Add(List<Piece> unbroken)
    {
        var line = lines[^1];
        // The first piece on a line is accepted however wide it is, so an oversized word does not
        // leave an empty line before it. Spaces at the break are removed so that they do not count
        // in the line's width.
        if (line.Pieces.Count > 0 && line.Width + unbroken.Sum(piece => piece.Width) > wrapWidth + 0.5f)
        {
            while (line.Pieces is [.., { Run.Text: " " }]) line.Pieces.RemoveAt(line.Pieces.Count - 1);
            lines.Add(line = new());
        }
        line.Pieces.AddRange(unbroken);
    }

    static IEnumerable<TextRun> Letters(Piece piece)
    {
        for (string rest = piece.Run.Text; rest != "";)
        {
            // Cuts by text element, so a letter and its combining accent stay together.
            int length = piece.Run.IsIcon ? rest.Length : StringInfo.GetNextTextElementLength(rest);
            yield return piece.Run with { Text = rest[..length] };
            rest = rest[length..];
        }
    }

    Piece Measure(TextRun run, SKFont font)
    {
        font.Size = run.Scale * FontSize;
        return new(run, run.IsIcon ? font.Size * IconWidth : font.MeasureText(run.Text));
    }

    /// <summary>
    /// Split keeps the captured spaces and newlines as tokens but drops returns and tabs, so a tab
    /// between two letters vanishes without ending the word.
    /// </summary>
    [GeneratedRegex(@"([ \n])|[\r\t]")]
    private static partial Regex Gaps();

    readonly record struct Piece(TextRun Run, float Width);

    sealed class Line
    {
        public List<Piece> Pieces { get; } = [];
        public float Width => Pieces.Sum(piece => piece.Width);
        /// <summary>
        /// An empty line counts as scale 1, so a blank line at font size 50 is still 62 high.
        /// </summary>
        public float Scale => Pieces.Count == 0 ? 1 : Pieces.Max(piece => piece.Run.Scale);
    }
}
