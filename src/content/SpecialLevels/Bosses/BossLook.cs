using Velmora.Skeinwork.Boss;
using VelmoraCore.Utils;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>The cloth that a tier is named after, its colour, and the creature that stands for its bosses.</summary>
sealed record BossLook(string Name, Color Color, Picture Creature)
{
    public static readonly BossLook
        Wool = new("Wool", Jade, BossArt.Creature(Leaf, crown: Oak)),
        Denim = new("Denim", Cobalt, BossArt.Creature(Sky, crown: Silver, horns: true)),
        Velvet = new("Velvet", Plum, BossArt.Creature(Rose.Mix(Berry, 0.35f), crown: Gold, horns: true, wings: true)),
        Untiered = new("Boss", Plum, BossArt.Creature(Tomato, crown: Gold));

    public UIGradientColors Backdrop => new(Color.Light(), Color.Dark(), Color.Light().Mix(Color, 0.5f), Color.Dark().Mix(Shadow, 0.2f));

    public BossTierData AsTier(int number)
    {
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
