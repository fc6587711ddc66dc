namespace Skeinwork.Devkit;

/// <summary>Says how far straight ropes are from a good pattern: one that fills the board, hangs together and can be read.</summary>
sealed class PatternJudge(Pattern pattern, SlotGrid grid)
{
    const float PinRoom = 0.6f, CrossingRoom = 0.85f, CrossingFromPin = 0.8f, ShallowestSine = 0.55f, Served = 0.75f;

    // What makes a board unreadable or impossible weighs more than any matter of taste.
    const float Fault = 12;

    readonly Dictionary<Chord, (UInt128 Brushed, UInt128 Served)> slotsNear = [];
    readonly List<Vector2> crossings = [];

    public bool IsTidy(Chord[] chords) => Clutter(chords, new int[chords.Length], new(chords.Length)) < Fault;

    public float Flaws(Chord[] chords)
    {
        var (crossed, tangles) = (new int[chords.Length], new Groups(chords.Length));
        float flaws = Clutter(chords, crossed, tangles);
        int pins = (int)UInt128.PopCount(PinsOf(chords));
        flaws += Fault * (Math.Abs(chords.Length - pattern.Ropes) + Math.Abs(2 * chords.Length - pins - pattern.Joins) / 2f);
        flaws += 0.7f * Math.Abs(crossings.Count - pattern.CrossingsPerRope * pattern.Ropes);
        flaws += crossed.Sum(count => count switch { 0 => Fault, 1 => 1.2f, _ => 0 });
        flaws += 5 * (Enumerable.Range(0, chords.Length).Count(rope => tangles.Of(rope) == rope) - 1);
        return flaws + Bareness(chords);
    }

    float Bareness(Chord[] chords)
    {
        var served = chords.Aggregate(UInt128.Zero, (slots, chord) => slots | SlotsNear(chord).Served);
        int innerPins = chords.Sum(chord => (grid.IsOnRim(chord.From) ? 0 : 1) + (grid.IsOnRim(chord.To) ? 0 : 1));
        return 0.3f * (grid.Count - (int)UInt128.PopCount(served)) + 0.2f * innerPins;
    }

    float Clutter(Chord[] chords, int[] crossed, Groups tangles)
    {
        var (pins, chains, flaws) = (PinsOf(chords), new Groups(grid.Count), 0f);
        foreach (var chord in chords)
            flaws += Fault * ((int)UInt128.PopCount(SlotsNear(chord).Brushed & pins) + (chains.Join(chord.From, chord.To) ? 0 : 1));

        crossings.Clear();
        for (int b = 0; b < chords.Length; b++)
            for (int a = 0; a < b; a++)
            {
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

    (UInt128 Brushed, UInt128 Served) SlotsNear(Chord chord) => slotsNear.TryGetValue(chord, out var near)
        ? near
        : slotsNear[chord] = (SlotsWithin(PinRoom, chord) & ~PinsOf([chord]), SlotsWithin(Served, chord));

    UInt128 SlotsWithin(float distance, Chord chord) => grid.Slots
        .Where(slot => Flat.Distance(grid[slot], grid[chord.From], grid[chord.To]) < distance)
        .Aggregate(UInt128.Zero, (slots, slot) => slots | UInt128.One << slot);

    static UInt128 PinsOf(Chord[] chords) =>
        chords.Aggregate(UInt128.Zero, (pins, chord) => pins | UInt128.One << chord.From | UInt128.One << chord.To);
}
