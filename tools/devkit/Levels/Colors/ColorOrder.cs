using Velmora.Skeinwork;

namespace Skeinwork.Devkit;

/// <summary>
/// Chooses the order of a board's ropes in its record. The game deals the colours in that order, so the order alone decides which
/// rope gets which colour: this one keeps look-alike colours off ropes that meet. Nothing about the board but the order changes.
/// </summary>
public static class ColorOrder
{
    // Every order of up to this many ropes is tried; for more, the search climbs from shuffled orders.
    const int TriedWhole = 8, Climbs = 100;

    /// <summary>
    /// Puts the ropes of a board of plain colours in the best order. Near colours are left as they are: such a board is meant to
    /// be hard on colour.
    /// </summary>
    /// <param name="level">The level number in play when the board is met, which shuffles its colours.</param>
    /// <returns>How the colours met before and after.</returns>
    public static (ColorContrast.Verdict Before, ColorContrast.Verdict After) Arrange(LevelCreatorSaveData record, int level)
    {
        var contrast = new ColorContrast(record, level);
        var before = contrast.Judge(contrast.InPlace);
        if (record.useNearColors) return (before, before);
        var best = Best(contrast);
        Apply(record, best);
        return (before, contrast.Judge(best));
    }

    /// <summary>The best order, by <see cref="ColorContrast.Verdict"/> and then by the fewest ropes moved; golden ropes keep their places.</summary>
    public static int[] Best(ColorContrast contrast) => Ranked(contrast, 1)[0];

    /// <summary>Up to so many of the best orders found, the best first: the record's own among them if it is good enough.</summary>
    public static List<int[]> Ranked(ColorContrast contrast, int count)
    {
        int[] plain = [.. contrast.InPlace.Where(rope => !contrast.IsGolden(rope))];
        List<(int[] Order, ColorContrast.Verdict Verdict, int Moved)> ranks = [];
        if (plain.Length <= TriedWhole) Permute([.. plain], plain.Length, others => Consider(others, contrast.Judge(Order(others))));
        else
        {
            // The climbs start from orders of the ropes themselves, whatever places they have in the record, so that a board put in
            // order is left in it the next time.
            Consider(plain, contrast.Judge(contrast.InPlace));
            var ropes = plain.OrderBy(rope => RecordJson.Write(contrast.Record.ropesData[rope]), StringComparer.Ordinal).ToArray();
            var random = new Random(plain.Length);
            for (int climb = 0; climb < Climbs; climb++)
            {
                int[] start = [.. ropes];
                if (climb > 0) random.Shuffle(start);
                Climb(start);
            }
        }
        return ranks.ConvertAll(rank => rank.Order);

        // The deal takes the ropes in order, passing over golden ones, so only the order of the others counts.
        int[] Order(int[] others)
        {
            var order = contrast.InPlace;
            for (int i = 0; i < plain.Length; i++) order[plain[i]] = others[i];
            return order;
        }

        void Consider(int[] others, ColorContrast.Verdict verdict)
        {
            var order = Order(others);
            int moved = others.Where((rope, i) => rope != plain[i]).Count();
            int place = ranks.FindIndex(rank => verdict.IsBetterThan(rank.Verdict) || (verdict == rank.Verdict && moved < rank.Moved));
            if (place < 0) place = ranks.Count;
            if (place >= count || ranks.Exists(rank => rank.Order.SequenceEqual(order))) return;
            ranks.Insert(place, (order, verdict, moved));
            if (ranks.Count > count) ranks.RemoveAt(count);
        }

        void Climb(int[] others)
        {
            var here = contrast.Judge(Order(others));
            Consider(others, here);
            for (bool climbed = true; climbed;)
            {
                climbed = false;
                for (int i = 0; i < others.Length; i++)
                    for (int j = i + 1; j < others.Length; j++)
                    {
                        (others[i], others[j]) = (others[j], others[i]);
                        var there = contrast.Judge(Order(others));
                        if (!there.IsBetterThan(here))
                        {
                            (others[i], others[j]) = (others[j], others[i]);
                            continue;
                        }
                        (here, climbed) = (there, true);
                        Consider(others, here);
                    }
            }
        }
    }

    /// <summary>Puts the record's ropes in this order, and renumbers the keys, golden ropes and widths that name ropes by place.</summary>
    /// <param name="order">For each new place, the rope's old place.</param>
    public static void Apply(LevelCreatorSaveData record, IReadOnlyList<int> order)
    {
        var placeOf = new int[order.Count];
        for (int place = 0; place < order.Count; place++) placeOf[order[place]] = place;
        record.ropesData = [.. order.Select(old => record.ropesData[old])];
        record.keysData.ForEach(key => key.RopeIndex = placeOf[key.RopeIndex]);
        record.goldenRopesData.ForEach(golden => golden.RopeIndex = placeOf[golden.RopeIndex]);
        record.ropeWidthsData.ForEach(width => width.RopeIndex = placeOf[width.RopeIndex]);
    }

    // Heap's way through every order of the first n, calling back with each.
    static void Permute(int[] items, int n, Action<int[]> visit)
    {
        if (n <= 1)
        {
            visit(items);
            return;
        }
        for (int i = 0; i < n - 1; i++)
        {
            Permute(items, n - 1, visit);
            int swap = n % 2 == 0 ? i : 0;
            (items[swap], items[n - 1]) = (items[n - 1], items[swap]);
        }
        Permute(items, n - 1, visit);
    }
}
