using System.Globalization;
using System.Text;

namespace Skeinwork.Engine;

/// <summary>
/// Splits marked-up text into runs. The tags, in either case, are b, i, br, size=140%, color=#RRGGBB (or just #RRGGBB) and
/// icon=Name. Anything else between angle brackets is ordinary text.
/// </summary>
public sealed class RichText
{
    readonly List<TextRun> runs = [];
    readonly StringBuilder pending = new();
    readonly Stack<float> scales = new();
    readonly Stack<Color> colors = new();
    int bold, italic;

    RichText() { }

    public static IReadOnlyList<TextRun> Parse(string markup)
    {
        var parser = new RichText();
        for (int at = 0; at < markup.Length; at++)
        {
            int end = markup[at] == '<' ? markup.IndexOf('>', at) : -1;
            if (end > 0 && parser.Obey(markup[(at + 1)..end].ToLowerInvariant())) at = end;
            else parser.pending.Append(markup[at]);
        }
        parser.Flush();
        return parser.runs;
    }

    /// <summary>The words that a reader sees.</summary>
    public static string Strip(string markup) => string.Concat(Parse(markup).Where(run => !run.IsIcon).Select(run => run.Text));

    bool Obey(string tag)
    {
        Flush();
        switch (tag.Split('=', 2))
        {
            case ["br"]: pending.Append('\n'); break;
            case ["b"]: bold++; break;
            case ["/b"]: bold = Math.Max(0, bold - 1); break;
            case ["i"]: italic++; break;
            case ["/i"]: italic = Math.Max(0, italic - 1); break;
            case ["size", var share] when TryParsePercent(share, out float scale): scales.Push(scale); break;
            case ["/size"]: scales.TryPop(out _); break;
            case ["color", var hex] when Color.TryParseHex(hex, out var color): colors.Push(color); break;
            case [['#', ..] hex] when Color.TryParseHex(hex, out var color): colors.Push(color); break;
            case ["/color"]: colors.TryPop(out _); break;
            case ["icon", var name]: runs.Add(Styled(name) with { IsIcon = true }); break;
            default: return false;
        }
        return true;
    }

    void Flush()
    {
        if (pending.Length > 0) runs.Add(Styled(pending.ToString()));
        pending.Clear();
    }

    TextRun Styled(string text) =>
        new(text, scales.TryPeek(out float scale) ? scale : 1, colors.TryPeek(out var color) ? color : null, bold > 0, italic > 0);

    /// <summary>Sizes are written in the player's number format, so a comma may stand for the point.</summary>
    static bool TryParsePercent(string text, out float scale)
    {
        bool isNumber = float.TryParse(text.TrimEnd('%').Replace(',', '.'), CultureInfo.InvariantCulture, out float percent);
        scale = percent / 100;
        return isNumber && text.EndsWith('%') && scale is > 0 and <= 100;
    }
}

/// <summary>A stretch of text in one style, or the name of an inline icon.</summary>
public readonly record struct TextRun(string Text, float Scale = 1, Color? Color = null, bool Bold = false, bool Italic = false)
{
    public bool IsIcon { get; init; }
}
