namespace Velmora.Randomness;

/// <summary>
/// Knuth's subtractive generator. Rope colours and per-level rewards are drawn from it with the level as the seed, so players
/// would notice any change in its numbers, which the runtime's own generator does not rule out.
/// </summary>
public sealed class SubtractiveRandom
{
    const int MBIG = int.MaxValue;
    const int MSEED = 161803398;
    const int Words = 55;

    // One-based, as the method is usually written.
    readonly int[] state = new int[Words + 1];
    int inext;
    int inextp = 21;

    /// <summary>Seeded from the world's random state, so that a world with a known seed still replays exactly.</summary>
    public SubtractiveRandom() : this(World.Current.Random.Next(0, int.MaxValue)) { }

    /// <summary>The sign of the seed is ignored.</summary>
    public SubtractiveRandom(int seed)
    {
        int previous = MSEED - (seed == int.MinValue ? MBIG : Math.Abs(seed)), current = 1;
        state[Words] = previous;
        for (int i = 1; i < Words; i++)
        {
            state[21 * i % Words] = current;
            (previous, current) = (current, Subtract(previous, current));
        }

        for (int round = 0; round < 4; round++)
            for (int i = 1; i <= Words; i++)
                state[i] = Subtract(state[i], state[1 + (i + 30) % Words]);
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public double NextDouble() => Draw() * (1.0 / MBIG);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>. An empty range still uses a draw.</summary>
    public int Next(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        long range = (long)max - min;
        double fraction = range <= MBIG ? NextDouble() : NextWideDouble();
        return (int)((long)(fraction * range) + min);
    }

    // One draw has only 31 bits; a second supplies the sign.
    double NextWideDouble()
    {
        int magnitude = Draw();
        int signed = Draw() % 2 == 0 ? -magnitude : magnitude;
        return (signed + (MBIG - 1.0)) / (2.0 * MBIG - 1);
    }

    int Draw()
    {
        inext = inext % Words + 1;
        inextp = inextp % Words + 1;
        int difference = state[inext] - state[inextp];
        return state[inext] = difference == MBIG ? MBIG - 1 : Subtract(difference, 0);
    }

    static int Subtract(int a, int b) => a - b < 0 ? a - b + MBIG : a - b;
}
