/*
 * Turns each newly picked texture into the preview's picture while enabled; enabling alone does
 * not fetch a texture picked earlier.
 */
namespace Velmora.Skeinwork;

/// <summary>Shows each texture that is picked.</summary>
public sealed class TexturePreviewImage : Component
{
    public required Image previewImage;
    public required TextureHolder textureHolder;

    protected override void AtEnable() =>
        WhileEnabled(textureHolder.OnTextureChanged, texture => previewImage.Picture = texture.ToPicture());
}
