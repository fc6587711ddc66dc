using System.Globalization;

namespace PersistentSO;

/// <summary>The authored 128-bit id of a saved value. It names the value's file, so it must never change once shipped.</summary>
public readonly record struct Guid(uint Value0, uint Value1, uint Value2, uint Value3)
{
    const int Digits = 32;

    /// <exception cref="FormatException">The text does not begin with 32 hexadecimal digits.</exception>
    public Guid(string text) : this(0, 0, 0, 0)
    {
        if (!TryParse(text, out this)) throw new FormatException($"\"{text}\" is not an id of {Digits} hexadecimal digits.");
    }

    /// <summary>Blanks, hyphens and whatever follows the last digit of the id are ignored.</summary>
    public static bool TryParse(string text, out Guid id)
    {
        string digits = text.Trim().Replace(" ", "").Replace("-", "");
        bool valid = digits.Length >= Digits && digits.Take(Digits).All(char.IsAsciiHexDigit);
        id = valid ? new(Word(0), Word(1), Word(2), Word(3)) : default;
        return valid;

        uint Word(int index) => uint.Parse(digits.AsSpan(index * 8, 8), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
    }

    public string ToHexString() => $"{Value0:X8}{Value1:X8}{Value2:X8}{Value3:X8}";

    public override int GetHashCode() => unchecked((int)(((Value0 * 397 ^ Value1) * 397 ^ Value2) * 397 ^ Value3));
}

public static class BinaryReaderExtensions
{
    public static Guid ReadGuid(this BinaryReader reader) =>
        new(reader.ReadUInt32(), reader.ReadUInt32(), reader.ReadUInt32(), reader.ReadUInt32());
}

public static class BinaryWriterExtensions
{
    public static void Write(this BinaryWriter writer, Guid id)
    {
        foreach (uint word in (ReadOnlySpan<uint>)[id.Value0, id.Value1, id.Value2, id.Value3]) writer.Write(word);
    }
}
