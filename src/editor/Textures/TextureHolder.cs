/*
 * Keeps the last picked texture for later readers, and stores it before raising OnTextureChanged
 * so that handlers reading Texture get the new one.
 */
namespace Velmora.Skeinwork;

/// <summary>The texture that was picked last.</summary>
public sealed class TextureHolder : DataAsset
{
    public readonly SceneEvent<Texture> OnTextureChanged = new();

    public Texture? Texture { get; private set; }

    public void SetTexture(Texture texture)
    {
        Texture = texture;
        OnTextureChanged.Raise(texture);
    }
}
