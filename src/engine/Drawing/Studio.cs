namespace Skeinwork.Engine;

/// <summary>Takes pictures of things that are in no scene, with the very drawing that a scene gets.</summary>
public sealed class Studio
{
    /// <summary>Set by whatever draws the world: answers a set as the camera in it sees it, so many pixels wide and high.</summary>
    public Func<SceneObject, int, int, Texture>? Photographer { get; set; }

    /// <summary>A picture that is taken when it is first shown. It stays blank in a world that nobody draws.</summary>
    /// <param name="set">Builds a camera and what it looks at. The set never comes to life.</param>
    public Picture Photograph(Template set, int width, int height)
    {
        Picture? taken = null;
        return new(width, height, p =>
        {
            taken ??= Photographer?.Invoke(set(), width, height).ToPicture();
            taken?.Paint(p, Painter.Box(0, 0, width, height));
        });
    }
}
