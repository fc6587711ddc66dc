/*
 * Turns a layer number into a mask and tests a mask for a layer, both through LayerMask.
 */
namespace VelmoraCore.Extensions;

/// <summary>Layers count modulo 32.</summary>
public static class LayerMaskExtensions
{
    public static LayerMask ToLayerMask(this int layer) => LayerMask.Of(layer);

    public static bool IsLayerInMask(this LayerMask mask, int layer) => mask.Contains(layer);
}
