/*
 * Applies the commands raised on an ImageBGChannel to the background picture while the component
 * is enabled. Each scale, offset or rotation handler replaces one axis and copies the others, so
 * the controls for different axes do not undo each other. The picture itself comes from the
 * TextureHolder, which is read only when OnAssignBG is raised.
 */
namespace Velmora.Skeinwork;

/// <summary>Shows, stretches and moves the picture under the board. It turns it by turning its own object, which holds it.</summary>
public sealed class ImageBGController : Component
{
    public required SpriteRenderer spriteRenderer;
    public required TextureHolder textureHolder;
    public required Transform bgTransform;
    public required ImageBGChannel imageBGChannel;

    protected override void AtEnable()
    {
        WhileEnabled(imageBGChannel.OnAssignBG, Assign);
        WhileEnabled(imageBGChannel.OnSwitchActivation, () => bgTransform.SceneObject.Active = !bgTransform.SceneObject.Active);
        WhileEnabled(imageBGChannel.OnScaleXChanged, x => bgTransform.LocalScale = bgTransform.LocalScale with { X = x });
        WhileEnabled(imageBGChannel.OnScaleYChanged, y => bgTransform.LocalScale = bgTransform.LocalScale with { Y = y });
        WhileEnabled(imageBGChannel.OnOffsetXChanged, x => bgTransform.Position = bgTransform.Position with { X = x });
        WhileEnabled(imageBGChannel.OnOffsetZChanged, z => bgTransform.Position = bgTransform.Position with { Z = z });
        WhileEnabled(imageBGChannel.OnRotationYChanged, y => Transform.Angles = Transform.Angles with { Y = y });
    }

    void Assign()
    {
        // Without a picked texture the picture keeps both its sprite and its visibility.
        if (textureHolder.Texture is not { } texture) return;
        // A picture hidden by OnSwitchActivation is shown again here.
        bgTransform.SceneObject.Activate();
        spriteRenderer.Sprite = texture.ToPicture();
    }
}
