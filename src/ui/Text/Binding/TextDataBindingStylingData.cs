/*
 * ApplyTo wraps from the inside out, size first and colour last, then puts the spaces and the line
 * break outside those tags, so a leading space does not take on the size. With nothing set, the
 * text comes back unchanged.
 */
namespace Velmora.TextUtils;

/// <summary>The rich-text dress of one piece of a bound text.</summary>
public record struct TextDataBindingStylingData
{
    public bool Bold, Italic, UpperCase;
    public bool HasSizePercent;
    public float SizePercent;
    public bool HasColor;
    public Color Color;
    public bool SpaceBefore, SpaceAfter, EndLine;

    public readonly string ApplyTo(string text)
    {
        if (HasSizePercent) text = $"<size={SizePercent}%>{text}</size>";
        if (Bold) text = $"<b>{text}</b>";
        if (Italic) text = $"<i>{text}</i>";
        if (HasColor) text = $"<color=#{Color.ToHex()}>{text}</color>";
        if (SpaceBefore) text = " " + text;
        if (SpaceAfter) text += " ";
        if (EndLine) text += "<br>";
        return UpperCase ? text.ToUpperInvariant() : text;
    }
}
