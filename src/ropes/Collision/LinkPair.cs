namespace Skeinwork.Ropes;

/// <summary>Two links that are near each other, and what was found when they were last measured. Link A is always a rope's.</summary>
struct LinkPair(int a, int b, float gap, bool withPost, bool bothRopes)
{
    const float Lookahead = 0.04f, RopeCore = 0.02f;

    public readonly int A = a, B = b;

    /// <summary>The distance between the centre lines at which the two touch.</summary>
    public readonly float Gap = gap;

    public readonly bool WithPost = withPost;

    public readonly bool BothRopes = bothRopes;

    /// <summary>Whether they were touching or about to. The fields below hold only then.</summary>
    public bool Close;

    /// <summary>The sum of the two links' mileages at which they must be measured again.</summary>
    public float Due = -1;

    public float Distance, AlongA, AlongB;

    /// <summary>Whether, when last measured, they belonged to two lying ropes that cross nowhere near, and so were kept level.</summary>
    public bool Lying;

    /// <summary>Whether two ropes' links crossed each other seen from above when they were last measured.</summary>
    public bool Crosses;

    /// <summary>The direction in which A is pushed, and how far along it A must lie from B.</summary>
    public Vector4 Push;
    public float Clearance;

    /// <summary>
    /// The distance that no squeeze may take the centre lines within. Between ropes it is just enough that rounding never decides
    /// a side. A post's is wide, so that a crowd of ropes cannot force one of them under it.
    /// </summary>
    public readonly float Core => WithPost ? Gap / 2 : RopeCore;

    /// <summary>The distance within which two links count as close. Thin ropes are watched from further off than they touch.</summary>
    public static float CloseRange(float gap) => float.MaxNative(gap + Lookahead, CrossingGuard.Reach + float.MaxNative(gap / 2, RopeCore));
}
