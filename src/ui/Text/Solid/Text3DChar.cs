namespace Velmora.TextUtils;

/// <summary>Which renderer of a letter shows it.</summary>
public enum Text3DCharRendererType { Mesh = 0, SkinnedMesh = 1 }

/// <summary>One solid letter of a mesh font.</summary>
public sealed class Text3DChar : Component
{
    public Text3DCharRendererType rendererType;

    /// <summary>Holds the letter's shape for <see cref="Text3DCharRendererType.Mesh"/>; without it, the mesh renderer's own shape is used.</summary>
    public MeshRenderer? meshFilter;

    public MeshRenderer? meshRenderer;
    public SkinnedMeshRenderer? skinnedMeshRenderer;

    /// <summary>The letters that this shape stands for, each as a text of its own.</summary>
    public List<string> characters = [];

    public bool ignoreMaterial;

    public Renderer? Renderer => rendererType == Text3DCharRendererType.SkinnedMesh ? skinnedMeshRenderer : meshRenderer;

    public Mesh? Mesh => rendererType == Text3DCharRendererType.SkinnedMesh ? skinnedMeshRenderer?.Mesh : (meshFilter ?? meshRenderer)?.Mesh;

    public float Width => Mesh?.Bounds.Size.X ?? 0;
    public float Offset => Width / 2;
    public List<string> Characters => characters;

    public void UpdateChar(Vector3 localPosition, Vector3 localScale, Material material)
    {
        (Transform.LocalPosition, Transform.LocalScale) = (localPosition, localScale);
        if (!ignoreMaterial && Renderer is { } renderer) renderer.SharedMaterial = material;
    }
}
