namespace Skeinwork.Engine;

/// <summary>A mono sound. Its samples are made when it is first heard, so a silent run never pays for them.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44_100;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;
    public float[] Samples => samples.Value;

    public override string ToString() => name;
}
