namespace Skeinwork.Desktop;

/// <summary>A camera in GL's terms. This is the one place where the scene's left-handed axes become right-handed.</summary>
readonly record struct Lens(Matrix4x4 View, Matrix4x4 Projection, float ScreenHeight, Color Background)
{
    public Vector3 Right => new(View.M11, View.M21, View.M31);
    public Vector3 Up => new(View.M12, View.M22, View.M32);

    public static Lens Of(Camera camera, Vector2 screen)
    {
        float scale = 2 / (camera.UnitsPerPixel(1) * camera.World.ScreenSize.Y), near = camera.Near, far = camera.Far, depth = far - near;
        var projection = new Matrix4x4 { M11 = scale * screen.Y / screen.X, M22 = scale };
        if (camera.Orthographic) (projection.M33, projection.M43, projection.M44) = (-2 / depth, -(far + near) / depth, 1);
        else (projection.M33, projection.M43, projection.M34) = (-(far + near) / depth, -2 * far * near / depth, -1);

        // The shot may be composed above the middle of the window.
        projection *= Matrix4x4.CreateTranslation(0, 2 * camera.Middle.Y / camera.World.ScreenSize.Y - 1, 0);
        return new(camera.View * Matrix4x4.CreateScale(1, 1, -1), projection, screen.Y, camera.Background);
    }

    /// <summary>Where a point shows, in pixels from the lower left; nowhere if it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point, Vector2 screen)
    {
        var clip = Vector4.Transform(Vector4.Transform(new Vector4(point, 1), View), Projection);
        return clip.W > 0 ? (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * screen : null;
    }

    /// <summary>The size of a pixel, in world units, where a point is.</summary>
    public float PixelAt(Vector3 point) =>
        2 * Math.Abs(Vector3.Transform(point, View).Z * Projection.M34 + Projection.M44) / (Projection.M22 * ScreenHeight);
}
