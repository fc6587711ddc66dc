namespace Skeinwork.Engine;

/// <summary>A visual that is drawn with a material.</summary>
public abstract class Renderer() : Visual(DrawLayer.Standing)
{
    Material material = new(Shader.Toon);
    bool ownsMaterial;

    /// <summary>The material in use. Changing its values shows on every renderer that shares it.</summary>
    public Material SharedMaterial
    {
        get => material;
        set => (material, ownsMaterial) = (value, ownsMaterial && value == material);
    }

    /// <summary>The material in use, replaced on first reading by a copy that only this renderer shows.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial) (material, ownsMaterial) = (material.Copy(), true);
            return material;
        }
    }

    /// <summary>Values that win over the material's for this renderer alone, whichever material it is given.</summary>
    public MaterialProperties Overrides { get; } = new();

    public float ShownNumber(string name) => Holder(name).Number(name);
    public Color ShownColor(string name) => Holder(name).ColorOf(name);
    public TextureSlot? ShownSlot(string name) => Overrides.FindSlot(name) ?? material.FindSlot(name);

    MaterialProperties Holder(string name) => Overrides.Has(name) ? Overrides : material;
}

/// <summary>Shows a mesh where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
}

/// <summary>Shows a mesh where its object is, in the pose that the mesh was given: a posed body whose vertices nothing moves.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
}
