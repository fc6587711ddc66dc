namespace Skeinwork.Content;

/// <summary>How a board is filmed: through a long lens, tilted a little from straight down, with room for the HUD.</summary>
public static class BoardCamera
{
    /// <summary>Across an upright window, in degrees.</summary>
    public const float HorizontalFieldOfView = 7;

    const float Portrait = 9f / 16, Pitch = 70;

    // The shares of the picture that a board may fill, and how far below the middle its centre sits.
    const float WidthShare = 0.97f, HeightShare = 0.615f, Drop = 0.048f;

    /// <summary>The vertical field of view that goes with the horizontal one in an upright window.</summary>
    public static float FieldOfView => 360 * float.AtanPi(HalfWidth / Portrait);

    /// <summary>It looks a little over the board's centre, so the framing holds at any distance.</summary>
    public static Vector3 Angles => new(Pitch - Drop * FieldOfView, 0, 0);

    static float HalfWidth => float.TanPi(HorizontalFieldOfView / 360);

    /// <summary>From the centre of a board to a camera that just takes it in. Every size lies along the same line.</summary>
    public static Vector3 Offset(int columns, int rows)
    {
        var size = BoardFrame.OuterSize(columns, rows);
        var (sin, cos) = float.SinCosPi(Pitch / 180);
        float width = Math.Max(size.X / WidthShare, size.Y * sin / HeightShare * Portrait);

        // The front edge is the nearest, and so the widest.
        return new Vector3(0, sin, -cos) * (width / 2 / HalfWidth + size.Y / 2 * cos * 0.6f);
    }

    /// <summary>A camera set up for boards, for an object at <see cref="Offset"/> and <see cref="Angles"/>, or for a brain.</summary>
    public static Camera Create() =>
        new() { FieldOfView = FieldOfView, WidestAspect = Portrait, LeavesFoot = true, Near = 5, Far = 500, Background = Palette.Walnut };
}
