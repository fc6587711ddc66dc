using System.Globalization;
using System.Runtime.CompilerServices;

namespace Skeinwork.Engine;

/// <summary>An interpolated string whose numbers ignore the player's culture: a decimal comma would garble path data.</summary>
[InterpolatedStringHandler]
public ref struct InvariantText(int literalLength, int formattedCount)
{
    DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);
    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);
    public string Finish() => text.ToStringAndClear();
}
