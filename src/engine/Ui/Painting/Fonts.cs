using System.Buffers.Binary;
using System.IO.Compression;
using System.Reflection;
using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>The two typefaces, embedded at build time so that no system font is needed.</summary>
public static class Fonts
{
    public static readonly SKTypeface Text = SKTypeface.FromData(SKData.CreateCopy(Inter("Bold")));
    public static readonly SKTypeface Icons = SKTypeface.FromData(SKData.CreateCopy(UnpackWoff2(Resource("icons.woff2"))));

    /// <summary>Unhinted, so that a text is equally wide at every scale.</summary>
    public static SKFont Smooth(SKTypeface face, float size = 100) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    static byte[] Resource(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        return new BinaryReader(stream).ReadBytes((int)stream.Length);
    }

    /// <summary>The package keeps its faces in one resource: an index of paths, offsets and sizes, then the files.</summary>
    static byte[] Inter(string weight)
    {
        using var reader = new BinaryReader(Assembly.Load(Resource("text-faces.dll")).GetManifestResourceStream("!AvaloniaResources")!);
        int files = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // index version
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf") continue;
            reader.BaseStream.Position = files + offset;
            return reader.ReadBytes(size);
        }
        throw new InvalidDataException($"The font package has no {weight} face.");
    }

    /// <summary>Skia cannot read WOFF2. With CFF outlines it is only a table list and one Brotli stream.</summary>
    static byte[] UnpackWoff2(byte[] woff)
    {
        if (!woff.AsSpan().StartsWith("wOF2OTTO"u8)) throw new InvalidDataException("Expected a WOFF2 font with CFF outlines.");

        var knownTags = "cmapheadhheahmtxmaxpnameOS/2postcvt fpgmglyflocaprepCFF "u8;
        int count = woff[13], at = 48, packedLength = BinaryPrimitives.ReadInt32BigEndian(woff.AsSpan(20));
        var tables = new (int Tag, int Length)[count];
        foreach (ref var table in tables.AsSpan())
        {
            table.Tag = BinaryPrimitives.ReadInt32BigEndian(knownTags[(4 * (woff[at++] & 63))..]);
            do table.Length = table.Length << 7 | woff[at] & 127; while (woff[at++] > 127);
        }

        var font = new byte[BinaryPrimitives.ReadInt32BigEndian(woff.AsSpan(16))];
        "OTTO"u8.CopyTo(font);
        font[5] = (byte)count;
        using var data = new BrotliStream(new MemoryStream(woff, at, packedLength), CompressionMode.Decompress);
        int record = 12, offset = 12 + 16 * count;
        foreach (var (tag, length) in tables)
        {
            BinaryPrimitives.WriteInt32BigEndian(font.AsSpan(record), tag);
            BinaryPrimitives.WriteInt32BigEndian(font.AsSpan(record + 8), offset);
            BinaryPrimitives.WriteInt32BigEndian(font.AsSpan(record + 12), length);
            data.ReadExactly(font, offset, length);
            record += 16;
            offset += (length + 3) & ~3;
        }
        return font;
    }
}
