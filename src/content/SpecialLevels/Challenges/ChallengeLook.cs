using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>The colour of a list, its rosette, and the advice that comes with a first try.</summary>
sealed record ChallengeLook(Color Color, Picture Rosette, string Advice)
{
    /// <summary>In the order of the lists.</summary>
    public static readonly IReadOnlyList<ChallengeLook> All =
    [
        new(Coral, ChallengeArt.Twist, "Unwind from the ends, one turn at a time"),
        new(Teal, ChallengeArt.Lock, "Start with the ropes that carry keys"),
        new(Rose.Mix(Plum, 0.55f), ChallengeArt.Crowd, "Every rope you free makes room"),
    ];

    public Picture Disc => field ??= PathArt.Button(Color);
}
