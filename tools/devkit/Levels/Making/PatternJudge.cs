/*
 * Scores straight ropes between slots by adding up penalties, so a lower sum is better. Flaws runs
 * Clutter first, which refills the shared list of crossings and the tallies of crossings per rope
 * and of ropes that hang together. Pairs then adds to those tallies, so they are scored only after
 * both. IsTidy runs Clutter alone, which replaces the list too. As that list and the results kept
 * per chord are shared between calls, one instance must not serve two threads at once.
 */
namespace Skeinwork.Devkit;

/// <summary>Says how far straight ropes are from a good pattern: one that fills the board, hangs together and can be read.</summary>
sealed class PatternJudge(Pattern pattern, SlotGrid grid)
{
    const float PinRoom = 0.6f, CrossingRoom = 0.85f, CrossingFromPin = 0.8f, ShallowestSine = 0.55f;
    const float Near = 0.75f, Far = 1.5f, FullLength = 5.6f;

    // What makes a board unreadable or impossible weighs more than any matter of taste.
    const float Fault = 12;

    readonly Dictionary<Chord, Surroundings> slotsNear = [];
    readonly Dictionary<(Chord, Chord), bool> sideBySide = [];
    readonly List<Vector2> crossings = [];

    /// <summary>
    /// Lesser flaws can also add up to a fault: three shallow crossings at 4 each make 12 and fail.
    /// </summary>
    public bool IsTidy(Chord[] chords) => Clutter(chords, new int[chords.Length], new(chords.Length)) < Fault;

    public float Flaws(Chord[] chords)
    {
        var (crossed, tangles) = (new int[chords.Length], new Groups(chords.Length));
        float flaws = Clutter(chords, crossed, tangles);
        int pins = (int)UInt128.PopCount(PinsOf(chords)), pairs = pattern.Pairs > 0 ? Pairs(chords, crossed, tangles) : 0;
        // Rope ends less distinct pins gives the joins: 10 ropes on 18 pins have 20 - 18 = 2,
        // which costs 12 * 2 / 2 = 12 if the pattern asks for none.
        flaws += Fault * (Math.Abs(chords.Length - pattern.Ropes) + Math.Abs(2 * chords.Length - pins - pattern.Joins) / 2f);
        flaws += Math.Abs(crossings.Count + 2 * pairs - pattern.CrossingsPerRope * pattern.Ropes);
        flaws += crossed.Sum(count => count switch { 0 => Fault, 1 => 2, _ => 0 });
        flaws += 8 * (Enumerable.Range(0, chords.Length).Count(rope => tangles.Of(rope) == rope) - 1);
        // A hook can only be drawn where there is a pair for it, so a pair missing is as bad as a fault.
        flaws += Fault * Math.Max(0, pattern.Pairs - pairs);
        return flaws + Bareness(chords) + Restlessness(chords);
    }

    // Ropes that run side by side, with nothing crossing either along a stretch long enough for a hook, are to be drawn as one: they
    // will cross each other twice.
    int Pairs(Chord[] chords, int[] crossed, Groups tangles)
    {
        var paired = new bool[chords.Length];
        int pairs = 0;
        for (int b = 0; b < chords.Length; b++)
            for (int a = 0; a < b && !paired[b]; a++)
            {
                // A rope goes into one pair at most, the first found, so the order of the chords
                // can decide which pairs count.
                if (paired[a] || !IsSideBySide(chords[a], chords[b])) continue;
                var crossings = chords.Where((_, other) => other != a && other != b)
                    .SelectMany(other => new[] { Meeting(chords[a], other), Meeting(chords[b], other) }).OfType<Vector2>();
                if (!Pairer.FreeStretches(Line(chords[a]), Line(chords[b]), crossings).Any()) continue;
                (paired[a], paired[b]) = (true, true);
                (crossed[a], crossed[b]) = (crossed[a] + 2, crossed[b] + 2);
                tangles.Join(a, b);
                pairs++;
            }
        return pairs;
    }

    /// <summary>
    /// Tested as if nothing crossed the two ropes. Pairs takes a no as final, since crossings only
    /// cut the shared part shorter.
    /// </summary>
    bool IsSideBySide(Chord a, Chord b) => sideBySide.TryGetValue((a, b), out bool beside)
        ? beside
        : sideBySide[(a, b)] = Pairer.FreeStretches(Line(a), Line(b), []).Any();

    Vector2[] Line(Chord chord) => [grid[chord.From], grid[chord.To]];

    /// <summary>
    /// A slot at least 1.5 from every rope costs 0.3 + 0.7 = 1, and one between 0.75 and 1.5 only
    /// 0.3. Ends are summed as vectors, so ropes balanced about the grid's origin are not lopsided.
    /// </summary>
    float Bareness(Chord[] chords)
    {
        var (near, far) = (UInt128.Zero, UInt128.Zero);
        foreach (var slots in chords.Select(SlotsNear)) (near, far) = (near | slots.Near, far | slots.Far);
        float shortfall = chords.Sum(chord => Math.Max(0, FullLength - Vector2.Distance(grid[chord.From], grid[chord.To])));
        int innerPins = chords.Sum(chord => (grid.IsOnRim(chord.From) ? 0 : 1) + (grid.IsOnRim(chord.To) ? 0 : 1));
        float lopsided = chords.Aggregate(Vector2.Zero, (sum, chord) => sum + grid[chord.From] + grid[chord.To]).Length();
        return 0.3f * Unserved(near) + 0.7f * Unserved(far) + 0.3f * innerPins + 0.4f * shortfall + 0.25f * lopsided;

        int Unserved(UInt128 slots) => grid.Count - (int)UInt128.PopCount(slots);
    }

    // Ropes that run in parallel look woven. Ropes at every angle look dropped.
    float Restlessness(Chord[] chords) => 0.2f * chords.Length * chords
        .Select(chord => Vector2.Normalize(grid[chord.To] - grid[chord.From])).DistinctBy(way => MathF.Round(50 * Math.Abs(way.X))).Count();

    /// <summary>
    /// The caller passes crossed and tangles in fresh. Every rope enters chains before any crossing
    /// is judged, as the test for ropes of one chain that cross needs whole chains. A join that
    /// fails means that other ropes already link the two pins, so this one closes a loop.
    /// </summary>
    float Clutter(Chord[] chords, int[] crossed, Groups tangles)
    {
        var (pins, chains, flaws) = (PinsOf(chords), new Groups(grid.Count), 0f);
        foreach (var chord in chords)
            flaws += Fault * ((int)UInt128.PopCount(SlotsNear(chord).Brushed & pins) + (chains.Join(chord.From, chord.To) ? 0 : 1));

        crossings.Clear();
        for (int b = 0; b < chords.Length; b++)
            for (int a = 0; a < b; a++)
            {
                // Ropes on one pin hang together but do not count as crossed. They may meet at a
                // sine of 0.44, about 26 degrees, where a crossing wants 0.55, about 33.
                if (chords[a].SharesPinWith(chords[b]))
                {
                    tangles.Join(a, b);
                    if (Sine(chords[a], chords[b]) < ShallowestSine * 0.8f) flaws += Fault;
                }
                else if (Meeting(chords[a], chords[b]) is { } at)
                {
                    tangles.Join(a, b);
                    (crossed[a], crossed[b]) = (crossed[a] + 1, crossed[b] + 1);
                    flaws += Awkwardness(at, chords[a], chords[b]) + (chains.Of(chords[a].From) == chains.Of(chords[b].From) ? Fault : 0);
                    // Added only once judged, or it would lie at distance 0 from itself and cost a
                    // fault.
                    crossings.Add(at);
                }
            }
        return flaws;
    }

    float Awkwardness(Vector2 at, Chord a, Chord b)
    {
        float flaws = Sine(a, b) < ShallowestSine ? 4 : 0;
        foreach (int pin in (ReadOnlySpan<int>)[a.From, a.To, b.From, b.To])
            if (Vector2.Distance(at, grid[pin]) < CrossingFromPin) flaws += 1;
        foreach (var other in crossings)
            flaws += Vector2.Distance(at, other) switch { < 0.65f => Fault, < CrossingRoom => 1, _ => 0 };
        return flaws;
    }

    Vector2? Meeting(Chord a, Chord b) => Flat.Meet(grid[a.From], grid[a.To], grid[b.From], grid[b.To], out float along, out _)
        ? Vector2.Lerp(grid[a.From], grid[a.To], along)
        : null;

    float Sine(Chord a, Chord b) =>
        Math.Abs(Flat.Cross(Vector2.Normalize(grid[a.To] - grid[a.From]), Vector2.Normalize(grid[b.To] - grid[b.From])));

    /// <summary>
    /// A rope's own pins are at distance 0, so unless taken out of Brushed they would cost every
    /// rope two faults.
    /// </summary>
    Surroundings SlotsNear(Chord chord) => slotsNear.TryGetValue(chord, out var near)
        ? near
        : slotsNear[chord] = new(SlotsWithin(PinRoom, chord) & ~PinsOf([chord]), SlotsWithin(Near, chord), SlotsWithin(Far, chord));

    /// <summary>
    /// Slots must be numbered below 128, as the shift wraps round and slot 128 would set bit 0.
    /// </summary>
    UInt128 SlotsWithin(float distance, Chord chord) => grid.Slots
        .Where(slot => Flat.Distance(grid[slot], grid[chord.From], grid[chord.To]) < distance)
        .Aggregate(UInt128.Zero, (slots, slot) => slots | UInt128.One << slot);

    /// <summary>
    /// A shared pin sets a single bit, so counting bits gives distinct pins, on which the sum of
    /// joins in Flaws rests.
    /// </summary>
    static UInt128 PinsOf(Chord[] chords) =>
        chords.Aggregate(UInt128.Zero, (pins, chord) => pins | UInt128.One << chord.From | UInt128.One << chord.To);

    /// <summary>Sets of slots, a bit for each: those where a pin would touch a rope, and those that it keeps from looking bare.</summary>
    readonly record struct Surroundings(UInt128 Brushed, UInt128 Near, UInt128 Far);
}
