namespace Velmora.TextUtils;

/// <summary>One solid letter of a mesh font.</summary>
public sealed class Text3DChar : Component
{
    public required MeshRenderer meshRenderer;

    /// <summary>The letters that this shape stands for, each as a text of its own.</summary>
    public List<string> characters = [];

    public bool ignoreMaterial;

    public Renderer Renderer => meshRenderer;
    public Mesh? Mesh => meshRenderer.Mesh;
    public float Width => Mesh?.Bounds.Size.X ?? 0;
    public float Offset => Width / 2;
    public List<string> Characters => characters;

    public void UpdateChar(Vector3 localPosition, Vector3 localScale, Material material)
    {
        (Transform.LocalPosition, Transform.LocalScale) = (localPosition, localScale);
        if (!ignoreMaterial) Renderer.SharedMaterial = material;
    }
}
