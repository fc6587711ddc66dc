namespace Skeinwork.Content;

/// <summary>A tiny instrument shop: soft struck and plucked notes and puffs of air, mixed into one clip.</summary>
sealed class Synth
{
    const float Rate = AudioClip.SampleRate, Loudest = 0.8f;

    readonly List<float> mix = [];
    readonly Random noise = new(7);

    public static AudioClip Clip(string name, Action<Synth> play) => new(name, () =>
    {
        var synth = new Synth();
        play(synth);
        return [.. synth.mix.Select(sample => Loudest * MathF.Tanh(sample))];
    });

    /// <summary>A step of the major pentatonic scale, counted from the C above middle C. Any of them sound well together.</summary>
    public static float Note(int step)
    {
        ReadOnlySpan<int> semitones = [0, 2, 4, 7, 9];
        return 523.25f * MathF.Pow(2, MathF.Floor(step / 5f) + semitones[Maths.Wrap(step, 5)] / 12f);
    }

    /// <summary>A wooden bar under a felt mallet.</summary>
    public void Mallet(float at, float pitch, float loudness = 0.35f, float length = 0.35f)
    {
        Glide(at, pitch, pitch, loudness, length);
        Glide(at, pitch * 3.98f, pitch * 3.98f, loudness * 0.16f, length * 0.25f);
    }

    /// <summary>A small bell; its partials are not whole multiples, which is what makes it shimmer.</summary>
    public void Bell(float at, float pitch, float loudness = 0.18f, float length = 0.7f)
    {
        Glide(at, pitch, pitch, loudness, length);
        Glide(at, pitch * 2.01f, pitch * 2.01f, loudness * 0.3f, length * 0.6f);
        Glide(at, pitch * 2.76f, pitch * 2.76f, loudness * 0.18f, length * 0.35f);
    }

    /// <summary>Notes of the scale, one after another.</summary>
    public void Tune(float at, float gap, params ReadOnlySpan<int> steps)
    {
        for (int i = 0; i < steps.Length; i++) Mallet(at + i * gap, Note(steps[i]), 0.3f, i == steps.Length - 1 ? 0.8f : 0.35f);
    }

    /// <summary>A pure tone that slides from one pitch to another while it dies away.</summary>
    public void Glide(float at, float from, float to, float loudness, float length)
    {
        float phase = 0;
        Add(at, length, progress =>
        {
            phase = (phase + MathF.Tau * from * MathF.Pow(to / from, progress) / Rate) % MathF.Tau;
            return loudness * MathF.Sin(phase) * Math.Min(1, progress * length / 0.004f) * MathF.Exp(-4 * progress) * (1 - progress);
        });
    }

    /// <summary>Air or cloth: noise that swells and fades, from dull (0) to bright (1).</summary>
    public void Puff(float at, float fromBrightness, float toBrightness, float loudness, float length)
    {
        float low = 0, lower = 0;
        Add(at, length, progress =>
        {
            float opening = MathF.Pow(float.Lerp(fromBrightness, toBrightness, progress), 2);
            low += (noise.NextSingle() * 2 - 1 - low) * opening;
            lower += (low - lower) * opening;
            return loudness * lower * MathF.Sin(MathF.PI * MathF.Sqrt(progress));
        });
    }

    void Add(float at, float length, Func<float, float> sampleAt)
    {
        int first = (int)(at * Rate), count = (int)(length * Rate);
        while (mix.Count < first + count) mix.Add(0);
        for (int i = 0; i < count; i++) mix[first + i] += sampleAt((float)i / count);
    }
}
