namespace Skeinwork.Engine;

/// <summary>Takes pictures of things that are in no scene, with the very drawing that a scene gets.</summary>
public sealed class Studio
{
    /// <summary>Pixels taken along each side for every one shown, which smooths the edges.</summary>
    const float Oversampling = 2;

    /// <summary>Set by whatever draws the world: answers a set as the camera in it sees it, so many pixels wide and high.</summary>
    public Func<SceneObject, int, int, Texture>? Photographer { get; set; }

    /// <summary>A picture that is taken whenever it is painted. It stays blank in a world that nobody draws.</summary>
    /// <param name="set">Builds a camera and what it looks at. The set never comes to life.</param>
    public Picture Photograph(Template set, int width, int height) => new(width, height, p =>
    {
        var pixels = PictureCache.WholePixels(new Vector2(width, height) * p.Canvas.TotalMatrix.MapRadius(Oversampling));
        if (Photographer?.Invoke(set(), (int)pixels.X, (int)pixels.Y) is not { } taken) return;
        taken.ToPicture().Paint(p, Painter.Box(0, 0, width, height));
        taken.Destroy();
    });
}
