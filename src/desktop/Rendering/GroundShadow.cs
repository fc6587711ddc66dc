namespace Skeinwork.Desktop;

/// <summary>How things shade the ground, which lies at height zero. The light comes from the upper left.</summary>
static class GroundShadow
{
    public static readonly Color Color = Color.Rgb(0x7A3E1E).WithAlpha(0.39f);

    /// <summary>How far a shadow moves for each unit of height.</summary>
    public static readonly Vector3 Slant = new(0.25f, -1, -0.14f);

    public static Vector3 Under(Vector3 point) => point + Slant * point.Y;
}
