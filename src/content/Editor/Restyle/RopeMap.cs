/*
 * Puts a picture into one texture slot of the ropes' materials and can take it out again. Wear and
 * SetShown lead to Dress, which copies the untouched materials, sets the texture and places it;
 * Undress writes the slots back from those copies. The three factories differ in their setter, and
 * Emission also adds a step that switches the glow. New pieces call Dress again, which does
 * nothing while the map is not shown.
 */
using Velmora.Skeinwork;

namespace Skeinwork.Content;

/// <summary>One of the ropes' textures. It keeps a picture on every rope, new ones too, and can give them their own back.</summary>
sealed class RopeMap
{
    /// <summary>A rope's own glow is too faint to show a picture by.</summary>
    static readonly Color Glow = new(0.8f, 0.8f, 0.8f);

    readonly BaseRopesTextureSetter setter;
    readonly Action setTextures;
    readonly Action<float>[] placers;
    /// <summary>
    /// From each material in use to a copy made before the picture went on. It is empty whenever
    /// the ropes wear their own textures.
    /// </summary>
    readonly Dictionary<Material, Material> originals = [];
    /// <summary>
    /// An extra step that only the emission map has. That it is set also tells Undress to bring
    /// back the material's keywords.
    /// </summary>
    Action<bool>? switched;
    bool isShown;

    /// <param name="placers">Tiling x and y, then offset x and y.</param>
    RopeMap(Workbench bench, BaseRopesTextureSetter setter, Action setTextures, params Action<float>[] placers)
    {
        (this.setter, this.setTextures, this.placers) = (setter, setTextures, placers);
        bench.Root.Add(new BoardWatch { board = bench.Board, OnNewPieces = { Dress } });
    }

    /// <summary>At first the whole picture just spans the half of the rope that faces up.</summary>
    public Vector2 Tiling { get; set { field = value; Place(); } } = new(1, 2);

    /// <summary>
    /// The starting value goes straight to the backing field, so Place does not run before the
    /// constructor has set placers.
    /// </summary>
    public Vector2 Offset { get; set { field = value; Place(); } } = new(0, 0.5f);

    /// <summary>
    /// The setter gets a holder of its own, so opening another file leaves the ropes as they are
    /// until Wear passes the texture on.
    /// </summary>
    public static RopeMap Base(Workbench bench)
    {
        var maps = new RopesBaseTextureSetter { ropesChannel = bench.Board.Puzzle.Ropes, textureHolder = new() };
        return new(bench, maps, maps.SetRopesMainTextures,
            maps.SetBaseMapTilingX, maps.SetBaseMapTilingY, maps.SetBaseMapOffsetX, maps.SetBaseMapOffsetY);
    }

    public static RopeMap Normal(Workbench bench)
    {
        var maps = new RopesNormalTextureSetter { ropesChannel = bench.Board.Puzzle.Ropes, textureHolder = new() };
        return new(bench, maps, maps.SetRopesNormalTextures,
            maps.SetNormalMapTilingX, maps.SetNormalMapTilingY, maps.SetNormalMapOffsetX, maps.SetNormalMapOffsetY);
    }

    public static RopeMap Emission(Workbench bench)
    {
        var maps = new RopesEmissionTextureSetter { ropesChannel = bench.Board.Puzzle.Ropes, textureHolder = new() };
        return new(bench, maps, maps.SetRopesEmissionTextures,
            maps.SetEmissionMapTilingX, maps.SetEmissionMapTilingY, maps.SetEmissionMapOffsetX, maps.SetEmissionMapOffsetY)
        { switched = Light };

        void Light(bool on)
        {
            if (!on) maps.DeactivateMaterialsEmission();
            foreach (var overrides in maps.ropesChannel.Objects.Select(rope => rope.SceneObject.Get<Renderer>().Overrides))
            {
                // The glow is an override on the renderer, so unsetting it lets the material's own
                // emission colour through again.
                if (on) overrides.Set(MaterialNames.EmissionColor, Glow);
                else overrides.Unset(MaterialNames.EmissionColor);
            }
        }
    }

    public void Wear(Texture texture)
    {
        // The holder must have the texture before SetShown, whose Dress puts on whatever it holds.
        setter.textureHolder.SetTexture(texture);
        SetShown(true);
    }

    public void SetShown(bool shown)
    {
        isShown = shown;
        if (shown) Dress();
        else Undress();
    }

    void Dress()
    {
        if (!isShown) return;
        // The copies come before setTextures, or they would hold the picture. TryAdd keeps the
        // first copy when a second picture or new pieces bring the same material here again.
        foreach (var material in setter.Materials) originals.TryAdd(material, material.Copy());
        setTextures();
        Place();
        switched?.Invoke(true);
    }

    void Place()
    {
        // While hidden, a new tiling or offset is only stored; placing it would shift the ropes'
        // own texture. The next Dress applies it.
        if (!isShown) return;
        // Values and placers are paired by position, so each factory must pass tiling x, tiling y,
        // offset x, offset y in that order.
        foreach (var (place, value) in placers.Zip([Tiling.X, Tiling.Y, Offset.X, Offset.Y])) place(value);
    }

    void Undress()
    {
        switched?.Invoke(false);
        foreach (var (material, original) in originals)
        {
            TextureSlot worn = material.Slot(setter.SlotName), own = original.Slot(setter.SlotName);
            (worn.Texture, worn.Tiling, worn.Offset) = (own.Texture, own.Tiling, own.Offset);
            // Runs after the switch-off step and adds back the keywords that the material had at
            // first. UnionWith removes none.
            if (switched is not null) material.Keywords.UnionWith(original.Keywords);
        }
        // The next Dress must copy the materials as they are then.
        originals.Clear();
    }
}
