using System.Text;

namespace PersistentSO;

/// <summary>The bytes of a saved-value file: an MS-NRBF stream with one text as its root.</summary>
static class SavedValueFormat
{
    const byte MessageEnd = 0x0B;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static ReadOnlySpan<byte> Opening =>
    [
        0x00, // header record
        1, 0, 0, 0, // id of the root
        0xFF, 0xFF, 0xFF, 0xFF, // no headers
        1, 0, 0, 0, 0, 0, 0, 0, // version 1.0
        0x06, // string record
        1, 0, 0, 0, // its id
    ];

    public static byte[] Encode(string text)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, StrictUtf8);
        writer.Write(Opening);
        writer.Write(text); // with its length in front, seven bits to a byte
        writer.Write(MessageEnd);
        return stream.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not such a stream.</exception>
    public static string Decode(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Opening)) throw new InvalidDataException("The file does not begin like a saved value.");

        var stream = new MemoryStream(file) { Position = Opening.Length };
        using var reader = new BinaryReader(stream);
        try
        {
            int length = reader.Read7BitEncodedInt(), start = (int)stream.Position;
            if (length < 0 || length >= file.Length - start || file[start + length] != MessageEnd)
                throw new InvalidDataException("The saved value is not as long as the file says.");
            return StrictUtf8.GetString(file, start, length);
        }
        catch (Exception fault) when (fault is EndOfStreamException or FormatException or DecoderFallbackException)
        {
            throw new InvalidDataException("The saved value is cut short or garbled.", fault);
        }
    }
}
