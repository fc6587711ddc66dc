using System.Runtime.InteropServices;

namespace Skeinwork.Engine;

/// <summary>One fleck of a particle effect, in world space.</summary>
public record struct Fleck(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Angle, float Spin, float Life, float Age = 0)
{
    /// <summary>It pops up quickly and shrinks away.</summary>
    public readonly float ShownSize => Size * Math.Min(1, Math.Min(Age / Life * 8, (1 - Age / Life) * 2));
}

/// <summary>Throws small pictures from its object: a burst when played, and a steady stream for as long as it lasts.</summary>
public sealed class ParticleEffect() : Visual(DrawLayer.Top)
{
    /// <summary>Drawn facing the camera; a round dot when unset.</summary>
    public Picture? sprite;

    public bool playWhenEnabled;
    public int burst = 12;
    public float perSecond;

    /// <summary>Seconds for which the stream runs.</summary>
    public float duration = float.PositiveInfinity;

    // Each fleck draws these between half the value and the whole.
    public float life = 0.7f, size = 0.25f, speed = 3, lift = 2, spin = 4;

    /// <summary>Flecks start within this distance of the object.</summary>
    public float spread;

    public float gravity = 6, drag = 2;

    readonly List<Fleck> flecks = [];

    // Its own generator: decoration must not shift the draws that the game makes.
    readonly Random random = new(1);
    float streamLeft, owed;

    public Color StartColor { get; set; } = Color.White;
    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Fleck> Flecks => CollectionsMarshal.AsSpan(flecks);

    /// <summary>Raised when the stream has ended and the last fleck has gone.</summary>
    public SceneEvent OnStopped { get; } = new();

    protected override void AtEnable()
    {
        base.AtEnable();
        if (playWhenEnabled) Play();
    }

    protected override void AtDisable()
    {
        base.AtDisable();
        flecks.Clear();
        IsPlaying = false;
    }

    public void Play()
    {
        (IsPlaying, streamLeft, owed) = (true, perSecond > 0 ? duration : 0, 0);
        for (int i = 0; i < burst; i++) Throw();
    }

    protected override void EachFrame()
    {
        if (!IsPlaying) return;

        float seconds = World.Time.Delta;
        Move(seconds);
        for (owed += perSecond * Math.Min(seconds, streamLeft); owed >= 1; owed--) Throw();
        streamLeft = Math.Max(0, streamLeft - seconds);
        if (streamLeft > 0 || flecks.Count > 0) return;

        IsPlaying = false;
        OnStopped.Raise();
    }

    void Move(float seconds)
    {
        foreach (ref var fleck in CollectionsMarshal.AsSpan(flecks))
        {
            fleck.Velocity = (fleck.Velocity - Vector3.UnitY * gravity * seconds) * MathF.Exp(-drag * seconds);
            fleck.Position += fleck.Velocity * seconds;
            fleck.Angle += fleck.Spin * seconds;
            fleck.Age += seconds;
        }
        flecks.RemoveAll(static fleck => fleck.Age >= fleck.Life);
    }

    void Throw()
    {
        float heading = random.NextSingle() * MathF.Tau;
        var outward = new Vector3(MathF.Cos(heading), 0, MathF.Sin(heading));
        var start = Transform.Position + outward * spread * random.NextSingle();
        var velocity = outward * Vary(speed) + Vector3.UnitY * Vary(lift);
        float turn = Vary(spin) * MathF.Sign(outward.X);
        flecks.Add(new(start, velocity, StartColor, Vary(size), spin == 0 ? 0 : heading, turn, Vary(life)));
    }

    float Vary(float most) => most * (0.5f + 0.5f * random.NextSingle());
}
