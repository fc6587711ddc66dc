namespace Velmora.Skeinwork;

/// <summary>Shows a picture drawn at random each time it is enabled.</summary>
public sealed class RandomImageSpriteSetter : Component
{
    public required Image image;
    public required List<Picture> sprites;

    protected override void AtEnable() => image.Picture = sprites[World.Random.Next(0, sprites.Count)];
}
