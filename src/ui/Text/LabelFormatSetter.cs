/*
 * Writes numbers in the invariant culture, so their form does not vary with the device, and sends
 * them, like plain texts, through SetText to ConstructText, which joins the frame around them. The
 * frame is read at that moment and the bare text is not kept, so a changed frame needs another
 * write from the caller.
 */
using System.Globalization;

namespace Velmora.TextUtils;

/// <summary>Writes a text or a number into a label, inside a fixed frame.</summary>
public sealed class LabelFormatSetter : Component
{
    public required Label label;
    public string prefix = "", postFix = "", afterPrefix = "", beforePostfix = "";
    public string numberFormat = "";

    public Label Label => label;

    public void SetText(string text) => ConstructText(text);
    public void SetTextNumber(int number) => SetTextNumberFormatted(number, numberFormat);
    public void SetTextNumber(float number) => SetTextNumberFormatted(number, numberFormat);
    /// <summary>
    /// The cast cuts towards zero and picks the int overload: 3.9 shows as 3 and -3.9 as -3, with
    /// numberFormat still applied.
    /// </summary>
    public void SetTextNumberNoDecimals(float number) => SetTextNumber((int)number);
    public void SetTextNumberAbbreviated(int number) => SetTextNumberAbbreviated((float)number);
    public void SetTextNumberAbbreviated(float number) => SetText(AbbrevationUtils.AbbreviateNumber(number, CultureInfo.InvariantCulture));
    public void SetTextNumberFormatted(int number, string format) => SetText(number.ToString(format, CultureInfo.InvariantCulture));
    public void SetTextNumberFormatted(float number, string format) => SetText(number.ToString(format, CultureInfo.InvariantCulture));

    /// <summary>Shows from the next write on.</summary>
    public void SetPrefix(string text) => prefix = text;

    /// <inheritdoc cref="SetPrefix"/>
    public void SetPostfix(string text) => postFix = text;

    public void ConstructText(string text) => label.Text = prefix + afterPrefix + text + beforePostfix + postFix;
}
