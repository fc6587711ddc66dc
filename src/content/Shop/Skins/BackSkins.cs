/*
 * Lists the board cloths with their prices and turns each into a Skin. Woven makes a material from
 * a texture in Cloths, and Of passes that material and the slot colour both to the look used on
 * the board and to the shop's portrait, so the two agree.
 */
using Velmora.Shop;
using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>The cloths in the shop. Each is paler or darker than the yarns, and quiet enough for the ropes to stand out.</summary>
static class BackSkins
{
    static readonly Color DeepRing = Color.Rgb(0x17743C);

    /// <summary>
    /// Keep the free felt first: ShopAssets takes the first entry as the cloth a new player owns
    /// and wears.
    /// </summary>
    public static List<Skin> All() =>
    [
        Of("back_felt", "Felt", 0, BoardMaterials.Current.Felt, BoardArt.SlotFill, BoardArt.SlotRing),
        Of("back_gingham", "Gingham", 140, Woven(Cloths.Gingham), Berry.WithAlpha(0.2f), BoardArt.SlotRing),
        Of("back_cork", "Cork", 240, Woven(Cloths.Cork), Walnut.WithAlpha(0.28f), DeepRing),
        Of("back_denim", "Denim", 380, Woven(Cloths.Denim), Color.Rgb(0x2F4A78).WithAlpha(0.3f), Color.White),
        Of("back_mat", "Cutting mat", 550, Woven(Cloths.CuttingMat), Lagoon.WithAlpha(0.55f), Color.White),
        Of("back_knit", "Jumper", 800, Woven(Cloths.Knit), Plum.WithAlpha(0.2f), DeepRing),
        Of("back_meadow", "Meadow", 700, Woven(Cloths.Meadow), Walnut.WithAlpha(0.25f), DeepRing),
        Of("back_starlight", "Starlight", 900, Woven(Cloths.Starlight), Color.Rgb(0xB9C2FF).WithAlpha(0.5f), Color.Rgb(0x8CF5B4)),
        Of("back_patchwork", "Patchwork", 900, Woven(Cloths.Patchwork), Walnut.WithAlpha(0.25f), DeepRing),
    ];

    /// <summary>
    /// White leaves the texture's colours as painted. The scale is in repeats per world unit, so
    /// one repeat covers Cloths.Span.
    /// </summary>
    static Material Woven(Texture weave) => BoardMaterials.Cloth(Color.White, weave, 1 / Cloths.Span);

    static Skin Of(string id, string name, int price, Material cloth, Color slot, Color ring) => new(id, price, new BackShopItemGameData
    {
        Name = name,
        BackMaterial = cloth,
        PinSlotColor = slot,
        PinSlotSelectedOutlineColor = ring,
        Icon = SkinPortraits.OfBack(cloth, slot),
    });
}
