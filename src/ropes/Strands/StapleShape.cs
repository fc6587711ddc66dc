namespace Skeinwork.Ropes;

/// <summary>The size of a staple, measured along the middle of its wire.</summary>
public readonly record struct StapleShape(float Width, float Height, float Radius)
{
    /// <summary>The thickest rope fits under it, and a carried pin passes over it.</summary>
    public static StapleShape Clamp => new(Width: 0.8f, Height: 0.56f, Radius: 0.07f);
}
