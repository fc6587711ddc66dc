namespace Skeinwork.Engine;

/// <summary>The random state that a whole world shares.</summary>
public sealed class GlobalRandom(int seed)
{
    Random state = new(seed);

    public void Reseed(int newSeed) => state = new(newSeed);

    /// <summary>From min up to, but without, max. An empty range gives min.</summary>
    public int Next(int min, int max) => max > min ? state.Next(min, max) : min;

    public float NextFloat(float min = 0, float max = 1) => min + (max - min) * state.NextSingle();

    public Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(NextFloat(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(NextFloat());
    }

    public Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(NextFloat(-1, 1), NextFloat(-1, 1), NextFloat(-1, 1));
            if (point.LengthSquared() <= 1) return point;
        }
    }
}
