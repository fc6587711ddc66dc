/*
 * Searches by simulated annealing for a set of straight ropes that looks good and fits a symmetry.
 * Orbits lists the candidates, each a rope together with its images under the symmetry's maps, and
 * Run keeps those the judge finds tidy. In each round Run has Change swap one orbit, scores the
 * result, and accepts or refuses it by a heat that falls as the rounds pass. Whole orbits are
 * added and removed, so a set is symmetrical at every step, but its rope count can overshoot; Run
 * reports that as infinite flaws.
 */
using Skeinwork.Content;

namespace Skeinwork.Devkit;

/// <summary>Anneals a set of straight ropes, adding and removing each together with its images, until it is easy on the eye.</summary>
sealed class PatternSearch(Pattern pattern, SlotGrid grid, Random random)
{
    /// <summary>
    /// Multiplied by the rope count and divided by the number of maps, since a round moves a whole
    /// orbit: 12 ropes under 2 maps get 30000 rounds.
    /// </summary>
    const int RoundsPerRope = 5000;
    /// <summary>
    /// Shortest is a distance between slot positions, as PinReach is. Hottest and Coldest are heats
    /// per map, and Whim caps the random dislike per rope, so all three are on the scale of the
    /// judge's flaws and must be retuned if that scale changes.
    /// </summary>
    const float Shortest = 3, Hottest = 3.5f, Coldest = 0.3f, Whim = 1.5f;

    /// <param name="isNew">Whether a figure with pins in these slots is not another board's; the search keeps only such.</param>
    public (List<Vector2[]> Lines, float Flaws) Run(Func<IEnumerable<int>, bool> isNew)
    {
        var judge = new PatternJudge(pattern, grid);
        // The list must be built once and kept: orbits are arrays, compared by reference, and
        // byPin, dislike and Remove all rely on meeting the same instances again.
        var orbits = Orbits().Where(judge.IsTidy).ToList();
        // Lists the orbits that touch each pin. An orbit with two ropes on one pin is entered
        // there twice, and so is picked twice as often.
        var byPin = orbits.SelectMany(orbit => orbit.SelectMany(chord => new[] { (Pin: chord.From, orbit), (Pin: chord.To, orbit) }))
            .GroupBy(use => use.Pin, use => use.orbit).ToDictionary(uses => uses.Key, uses => uses.ToList());

        // Without likes and dislikes of its own, every search would end at the same few patterns.
        var dislike = orbits.ToDictionary(orbit => orbit, orbit => Whim * orbit.Length * random.NextSingle());

        (List<Chord[]> Orbits, float Flaws) current = ([], float.MaxValue), best = current;
        // Starts from an empty set with the largest finite score, so the first round fills the set
        // and is accepted if it scores any lower.
        for (int rounds = RoundsPerRope * pattern.Ropes / pattern.Symmetry.Maps.Length, round = 0; round < rounds; round++)
        {
            var changed = Change(current.Orbits, orbits, byPin);
            float flaws = judge.Flaws([.. changed.SelectMany(orbit => orbit)]) + changed.Sum(orbit => dislike[orbit]);
            // Falls geometrically: with 2 maps it starts at 7, is about 2.05 halfway and ends near
            // 0.6. The factor for the maps makes up for a swap that changes several ropes at once.
            float heat = Hottest * MathF.Pow(Coldest / Hottest, round / (float)rounds) * pattern.Symmetry.Maps.Length;
            // The logarithm is zero or less, so the bar lies at or above the current score. A
            // better set is accepted, and a worse one with probability exp(-rise / heat): a rise
            // of 2 at heat 2 passes about 37 times in 100. That lets the search climb out of a
            // poor spot early on.
            if (flaws < current.Flaws - heat * MathF.Log(random.NextSingle())) current = (changed, flaws);
            // Judged apart from the step above, so a set that was refused as the next start can
            // still be the best. The cheap comparison comes first and spares most calls to isNew,
            // which gets a slot once for each rope end there.
            if (flaws < best.Flaws && isNew(changed.SelectMany(orbit => orbit).SelectMany(chord => new[] { chord.From, chord.To })))
                best = (changed, flaws);
        }
        List<Vector2[]> lines = [.. best.Orbits.SelectMany(orbit => orbit).Select(chord => new[] { grid[chord.From], grid[chord.To] })];
        // Infinity covers both a set that overshot the rope count and a search that found nothing
        // new, where the list is empty. A finite score still includes the dislikes, up to 1.5 per
        // rope, so it is not the judge's figure alone.
        return (lines, lines.Count == pattern.Ropes ? best.Flaws : float.PositiveInfinity);
    }

    /// <summary>
    /// Returns a new list and leaves the chosen one as it was, because Run may still hold that as
    /// its current or best set.
    /// </summary>
    List<Chord[]> Change(List<Chord[]> chosen, List<Chord[]> all, Dictionary<int, List<Chord[]>> byPin)
    {
        List<Chord[]> changed = [.. chosen];
        var source = all;
        if (changed.Count > 0)
        {
            var dropped = random.Pick(changed);
            changed.Remove(dropped);
            // Two times in three the first replacement comes from the orbits on one pin of the
            // dropped orbit's first rope, which makes a small local change. The dropped orbit is
            // among them, so a round may put it straight back.
            if (random.Next(3) > 0) source = byPin[random.Next(2) == 0 ? dropped[0].From : dropped[0].To];
        }
        // Only the first pick uses the narrowed source; after it the whole list serves. Orbits
        // differ in size, so the count can pass the target: 7 ropes wanted and only pairs picked
        // gives 8. Dropping a single rope from 8 then leaves 7, and nothing is added.
        for (; changed.Sum(orbit => orbit.Length) < pattern.Ropes; source = all) changed.Add(random.Pick(source));
        return changed;
    }

    /// <summary>
    /// Gives each acceptable rope with its distinct images. A rope that is its own image under some
    /// map yields a smaller orbit, which is how an odd number of ropes can be reached under a
    /// mirror.
    /// </summary>
    IEnumerable<Chord[]> Orbits()
    {
        var symmetry = pattern.Symmetry;
        // A quarter turn swaps rows with columns, so its centre must lie the same way to both.
        // Where one count is odd and the other even, the middle of the board is on a slot line one
        // way and between two the other, and turned slots would miss the grid. Half a spacing puts
        // that right; ropes whose images then leave the board are dropped below. The pattern's own
        // symmetry is not altered.
        if (symmetry.HasQuarterTurns) symmetry = symmetry with { Centre = new(0, BoardFrame.SlotSpacing / 2) };
        int[][] images =
            [.. symmetry.Maps.Select(map => grid.Slots.Select(slot => grid.SlotAt(symmetry.Apply(map, grid[slot]))).ToArray())];
        // Between puts the lower slot first, so testing From alone catches a negative slot at
        // either end. The comparison with the smallest chord keeps one copy of an orbit, provided
        // the first map leaves slots in place: if 2-9 and 4-7 are images, starting from 4-7 finds
        // 2-9 smaller and is passed over.
        return
            from to in grid.Slots
            from start in Enumerable.Range(0, to)
            where Vector2.Distance(grid[start], grid[to]) is >= Shortest and <= Tuning.PinReach
            where pattern.Slants.HasFlag(SlantOf(start, to))
            let orbit = images.Select(image => Chord.Between(image[start], image[to])).Distinct().ToArray()
            where orbit.All(chord => chord.From >= 0) && orbit.MinBy(chord => (chord.From, chord.To)) == orbit[0]
            select orbit;
    }

    /// <summary>
    /// Slots are numbered row by row, so the remainder gives the column and the quotient the row.
    /// With 7 columns, slots 8 and 17 are 2 across and 1 down, a Knight; 8 and 24 are 2 and 2, a
    /// Diagonal. Multiples count too: 4 across and 2 down is also a Knight.
    /// </summary>
    Slants SlantOf(int from, int to)
    {
        int across = Math.Abs(from % grid.Columns - to % grid.Columns), down = Math.Abs(from / grid.Columns - to / grid.Columns);
        if (across == 0 || down == 0) return Slants.Square;
        if (across == down) return Slants.Diagonal;
        return across == 2 * down || down == 2 * across ? Slants.Knight : Slants.Other;
    }
}

/// <summary>A straight rope between two slots, the lower first.</summary>
readonly record struct Chord(int From, int To)
{
    /// <summary>
    /// Ordering the ends makes a rope equal to itself drawn backwards, which Distinct needs to
    /// merge images that coincide.
    /// </summary>
    public static Chord Between(int a, int b) => new(Math.Min(a, b), Math.Max(a, b));

    /// <summary>
    /// Also true of a chord compared with itself, so a caller that walks over pairs has to leave
    /// those out.
    /// </summary>
    public bool SharesPinWith(Chord other) => From == other.From || From == other.To || To == other.From || To == other.To;
}
