namespace Skeinwork.Content;

/// <summary>Fits the board into whatever room the panels leave. With the panels hidden it is framed as in a level.</summary>
sealed class BoardFraming : Component
{
    const float Rate = 14, Margin = 28;

    public required Workbench bench;
    public required Drawer drawer;

    Vector3? offset;

    protected override void LateInFrame()
    {
        var frame = bench.Board.Frame;
        var goal = bench.PanelsHidden.Value ? BoardCamera.Offset(frame.Columns, frame.Rows) : Fit(drawer.Room, frame);

        // It must come to rest exactly, since the ground is drawn anew for as long as the camera moves.
        var from = offset ?? goal;
        offset = bench.Board.Follow.Offset = Maths.Approach(from, goal, (Vector3.Distance(from, goal) * Rate + 2) * World.Time.RealDelta);
    }

    Vector3 Fit(Rect room, BoardFrame frame)
    {
        var camera = bench.Board.Shot.Transform;
        float tray = bench.Tray.IsShown ? RopeTray.Depth : 0;
        var size = BoardFrame.OuterSize(frame.Columns, frame.Rows);
        var seen = new Vector2(size.X, (size.Y + tray) * camera.Up.Z + 0.2f) * 1.04f; // The near edge looms a little.
        var fits = Vector2.Max(room.Size - new Vector2(2 * Margin), Vector2.One) / seen;

        // Design units on the screen for one unit on the board.
        float zoom = Math.Min(fits.X, fits.Y);
        float distance = UiCanvas.DesignSize.X / (2 * zoom * float.TanPi(BoardCamera.HorizontalFieldOfView / 360));
        return -Vector3.UnitZ * tray / 2 - camera.Forward * distance - (camera.Right * room.Center.X + camera.Up * room.Center.Y) / zoom;
    }
}
