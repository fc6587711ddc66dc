/*
 * Stores rasterised pictures in a dictionary for lookup and a linked list for order of use, least
 * recent first; both hold the same nodes. Get returns a stored image or makes one, evicting from
 * the front of the list while the byte total is over budget. The cache owns its stored images and
 * disposes them on eviction.
 */
using SkiaSharp;

namespace Skeinwork.Engine;

/// <summary>Paints each picture once for each size that it is shown at, and forgets the least used beyond a budget.</summary>
public sealed class PictureCache : IDisposable
{
    const int LongestSide = 4096;

    readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> entries = [];
    readonly LinkedList<(Key Key, SKImage Image)> byLastUse = [];

    public long BudgetBytes { get; set; }
    public long Bytes { get; private set; }

    /// <summary>The picture at a size in units, with its bleed around it. The image is good until the next call.</summary>
    public SKImage Get(Picture picture, Vector2 size, float pixelsPerUnit)
    {
        var key = KeyOf(picture, size, pixelsPerUnit);
        // A live source already at the wanted pixel size is handed out directly, so it is neither
        // counted in Bytes nor disposed here.
        if (picture.Source is { IsAlive: true } source && key.Pixels == new Vector2(source.Width, source.Height)) return source.Image;

        if (entries.TryGetValue(key, out var entry)) byLastUse.Remove(entry);
        else
        {
            entries[key] = entry = new((key, picture.Rasterize(size, picture.MarginAt(size), (int)key.Pixels.X, (int)key.Pixels.Y)));
            // The new entry joins the list only after the loop below, so its own arrival cannot
            // evict it, even when it alone exceeds the budget.
            Bytes += entry.Value.Image.Info.BytesSize;
            while (Bytes > BudgetBytes && byLastUse.Count > 0) ForgetOldest();
        }
        byLastUse.AddLast(entry);
        return entry.Value.Image;
    }

    public bool Has(Picture picture, Vector2 size, float pixelsPerUnit) => entries.ContainsKey(KeyOf(picture, size, pixelsPerUnit));

    public void Dispose()
    {
        while (byLastUse.Count > 0) ForgetOldest();
    }

    /// <summary>
    /// Holds each side within 1 to 4096, so (0.3, 5000) becomes (1, 4096).
    /// </summary>
    internal static Vector2 WholePixels(Vector2 size) => Vector2.Clamp(Vector2.Round(size), Vector2.One, new(LongestSide));

    /// <summary>
    /// The size in units counts only for pictures that stretch; others share one image whenever
    /// their pixel sizes agree.
    /// </summary>
    static Key KeyOf(Picture picture, Vector2 size, float pixelsPerUnit) => new(
        picture.Likeness ?? picture,
        WholePixels((size + 2 * picture.MarginAt(size)) * pixelsPerUnit * picture.Sharpness),
        picture.Stretches ? Vector2.Round(size) : default);

    void ForgetOldest()
    {
        var (key, image) = byLastUse.First!.Value;
        byLastUse.RemoveFirst();
        entries.Remove(key);
        Bytes -= image.Info.BytesSize;
        image.Dispose();
    }

    readonly record struct Key(object Art, Vector2 Pixels, Vector2 Units);
}
