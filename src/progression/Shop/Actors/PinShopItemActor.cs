using Velmora.ColorUtils;
using Velmora.Skeinwork;

namespace Velmora.Shop;

/// <summary>Swaps a pin's model for the skin's, which goes on following the rope's colour.</summary>
public sealed class PinShopItemActor : ShopItemActor<PinShopItemGameData>
{
    public required PinColorizer pinColorizer;
    public required Transform pinModelParent;

    protected override void OnItemSelectedInternal(PinShopItemGameData itemGameData)
    {
        // At once, or whoever looks for the pin's model in this frame would find the old one.
        foreach (var old in pinModelParent.Children.ToList()) old.SceneObject.DestroyNow();
        var model = itemGameData.PinModel.Spawn(pinModelParent);
        model.Transform.LocalPosition = Vector3.Zero;
        if (model.FindBelow<MeshRendererColorSetter>() is { } setter) pinColorizer.SetColorSetter(setter);
    }
}
