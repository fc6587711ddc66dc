/*
 * Holds the looks of the bosses, one for each tier and one for play without tiers, and turns a
 * look into the data a tier is shown with. A look draws its pictures on first use and then keeps
 * them, so later readers share them.
 */
using Velmora.Skeinwork.Boss;
using VelmoraCore.Utils;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>The cloth that a tier is named after, its colour, and the creature that stands for its bosses.</summary>
sealed record BossLook(string Name, Color Color, Color Yarn, Color Crown, bool Horns = false, bool Wings = false)
{
    public static readonly BossLook Untiered = new("Yarn", Plum, Yarn: Tomato, Crown: Gold);

    /// <summary>
    /// Tier numbers start at 1, so tier 2 is Denim, at index 1. BossScene picks its look that way,
    /// so the order here must follow the tiers.
    /// </summary>
    public static readonly IReadOnlyList<BossLook> Tiers =
    [
        new("Wool", Jade, Yarn: Leaf, Crown: Oak),
        new("Denim", Cobalt, Yarn: Sky, Crown: Silver, Horns: true),
        new("Velvet", Plum, Yarn: Rose.Mix(Berry, 0.35f), Crown: Gold, Horns: true, Wings: true),
    ];

    public Picture Creature => field ??= BossArt.Creature(this, beaten: false);
    public Picture Beaten => field ??= BossArt.Creature(this, beaten: true);

    public UIGradientColors Backdrop => new(Color.Light(), Color.Dark(), Color.Light().Mix(Color, 0.5f), Color.Dark().Mix(Shadow, 0.2f));

    public BossTierData AsTier(int number)
    {
        // Both ends share one colour and differ only in alpha, 0 against 0.75, so the shadow fades
        // without a change of hue.
        Color clear = Color.Line().WithAlpha(0), shade = Color.Line().WithAlpha(0.75f);
        return new()
        {
            TierNumber = number,
            DisplayName = Name,
            Color = Color,
            Icon = Creature,
            TierImage = Creature,
            ItemTemplate = () => BossRow.Build(this),
            BackgroundGradient = Backdrop,
            BottomShadowGradient = new(clear, shade, clear, shade),
        };
    }
}
