namespace Velmora.UI;

/// <summary>Gives the sprite renderer beside it a colour or a sprite from a list.</summary>
public sealed class SpriteRendererSetter : Component
{
    public List<Color> colors = [];
    public List<Picture> sprites = [];

    SpriteRenderer SpriteRenderer => field ??= SceneObject.Get<SpriteRenderer>();

    public void SetColorWithIndex(int index) => SpriteRenderer.Color = colors[index];
    public void SetSpriteWithIndex(int index) => SpriteRenderer.Sprite = sprites[index];
}

/// <summary>Gives a label a colour from a list.</summary>
public sealed class LabelColorSetter : Component
{
    public required Label label;
    public required List<Color> colors;

    public void SetColorWithIndex(int index) => label.Color = colors[index];
}

/// <summary>Gives an image a colour or a picture from a list.</summary>
public sealed class UIImageSetter : Component
{
    public required Image image;
    public List<Color> colors = [];
    public List<Picture> sprites = [];

    public void SetColorWithIndex(int index) => image.Color = colors[index];
    public void SetSpriteWithIndex(int index) => image.Picture = sprites[index];
}

/// <summary>Gives the vector shape beside it a colour from a list.</summary>
public sealed class ShapesColorSetter : Component
{
    public required List<Color> colors;

    VectorShape ShapeRenderer => field ??= SceneObject.Get<VectorShape>();

    public void SetColorWithIndex(int index) => ShapeRenderer.Color = colors[index];
}
