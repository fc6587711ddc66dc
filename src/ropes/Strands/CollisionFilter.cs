namespace Skeinwork.Ropes;

/// <summary>
/// A particle's filter: the categories it collides with in the upper 16 bits, its own category in the lower 16.
/// Filters count only between ropes on one post. Every shared end carries the same filter, so honouring it everywhere would let
/// the ends at two different pins slip through each other.
/// </summary>
public static class CollisionFilter
{
    public const uint Normal = 0xFFFF0002, SharedEnd = 0x7FFF8000;

    /// <summary>A link is as choosy as both of its particles together.</summary>
    internal static bool LinksCollide(uint[] filters, int a, int b) =>
        Accepts(filters[a] & filters[a + 1], filters[b] | filters[b + 1])
        && Accepts(filters[b] & filters[b + 1], filters[a] | filters[a + 1]);

    static bool Accepts(uint chooser, uint other) => (other & 0xFFFF & ~(chooser >> 16)) == 0;
}
