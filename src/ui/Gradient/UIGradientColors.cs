namespace VelmoraCore.Utils;

/// <summary>A gradient's colours, in its own order.</summary>
public record struct UIGradientColors(Color Color1, Color Color2, Color Color3 = default, Color Color4 = default)
{
    public Color Color1 = Color1, Color2 = Color2, Color3 = Color3, Color4 = Color4;
}
