/*
 * Writes the picked texture, its tiling and its offset into the materials of the ropes. The base
 * class does the work through Change, and each subclass only names a slot and exposes the setters
 * under its own names; the emission one also switches a material keyword. Values go straight into
 * the materials of the ropes listed at the time of the call and are not stored here, so a rope
 * added later gets them only from a later call.
 */
using VelmoraCore.Extensions;

namespace Velmora.Skeinwork;

/// <summary>Works on one texture slot of every rope's own material.</summary>
public abstract class BaseRopesTextureSetter(string slotName) : DataAsset
{
    public required RopesChannel ropesChannel;
    public required TextureHolder textureHolder;

    public string SlotName => slotName;
    /// <summary>
    /// The query is lazy: each enumeration walks the channel's current ropes and asks for their
    /// materials again.
    /// </summary>
    public IEnumerable<Material> Materials => ropesChannel.Objects.Select(rope => rope.GetMaterial());

    /// <summary>
    /// Until a texture is picked the holder gives null, and that null is what the slots receive.
    /// </summary>
    protected void SetTextures() => Change(slot => slot.Texture = textureHolder.Texture);
    /// <summary>
    /// The other axis is kept: a tiling of (2, 5) becomes (3, 5) after SetTilingX(3).
    /// </summary>
    protected void SetTilingX(float x) => Change(slot => slot.Tiling = slot.Tiling with { X = x });
    protected void SetTilingY(float y) => Change(slot => slot.Tiling = slot.Tiling with { Y = y });
    protected void SetOffsetX(float x) => Change(slot => slot.Offset = slot.Offset with { X = x });
    protected void SetOffsetY(float y) => Change(slot => slot.Offset = slot.Offset with { Y = y });

    void Change(Action<TextureSlot> change)
    {
        foreach (var material in Materials) change(material.Slot(slotName));
    }
}

/// <summary>The picture that the ropes' colour tints.</summary>
public sealed class RopesBaseTextureSetter() : BaseRopesTextureSetter(MaterialNames.MainMap)
{
    public void SetRopesMainTextures() => SetTextures();
    public void SetBaseMapTilingX(float x) => SetTilingX(x);
    public void SetBaseMapTilingY(float y) => SetTilingY(y);
    public void SetBaseMapOffsetX(float x) => SetOffsetX(x);
    public void SetBaseMapOffsetY(float y) => SetOffsetY(y);
}

/// <summary>The picture that glows on the ropes.</summary>
public sealed class RopesEmissionTextureSetter() : BaseRopesTextureSetter(MaterialNames.EmissionMap)
{
    const string Keyword = MaterialNames.EmissionKeyword;

    public void ActivateMaterialsEmission()
    {
        foreach (var material in Materials) material.Keywords.Add(Keyword);
    }

    /// <summary>
    /// Only the keyword goes; the slot keeps its texture, tiling and offset, so activating again
    /// needs no new assignment.
    /// </summary>
    public void DeactivateMaterialsEmission()
    {
        foreach (var material in Materials) material.Keywords.Remove(Keyword);
    }

    public void SetRopesEmissionTextures()
    {
        ActivateMaterialsEmission();
        SetTextures();
        // The log reads back the first rope's material as a sample, and is skipped when there are
        // no ropes.
        if (Materials.FirstOrDefault() is { } first) World.Current.Log.Message($"{Keyword} enabled: {first.Keywords.Contains(Keyword)}");
    }

    public void SetEmissionMapTilingX(float x) => SetTilingX(x);
    public void SetEmissionMapTilingY(float y) => SetTilingY(y);
    public void SetEmissionMapOffsetX(float x) => SetOffsetX(x);
    public void SetEmissionMapOffsetY(float y) => SetOffsetY(y);
}

/// <summary>The picture that gives the ropes their relief.</summary>
public sealed class RopesNormalTextureSetter() : BaseRopesTextureSetter(MaterialNames.BumpMap)
{
    public void SetRopesNormalTextures() => SetTextures();
    public void SetNormalMapTilingX(float x) => SetTilingX(x);
    public void SetNormalMapTilingY(float y) => SetTilingY(y);
    public void SetNormalMapOffsetX(float x) => SetOffsetX(x);
    public void SetNormalMapOffsetY(float y) => SetOffsetY(y);
}
