namespace Skeinwork.Content;

public static partial class Tuning
{
    /// <summary>Chosen to fall on no level that offers a boss or a race.</summary>
    public const int FirstSkinOffer = 7, LevelsPerSkinOffer = 10;

    /// <summary>The skins that come for a rewarded card and not for coins, in the order in which they come.</summary>
    public static readonly IReadOnlyList<string> OfferedSkins =
    [
        "pin_kitten", "rope_hearts", "back_meadow", "pin_ladybird", "rope_dragon", "back_starlight", "pin_turtle", "rope_neon",
        "back_patchwork",
    ];
}
