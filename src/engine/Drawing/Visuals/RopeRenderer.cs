namespace Skeinwork.Engine;

/// <summary>A cut across a drawn rope, with its distance along the piece that it belongs to.</summary>
public readonly record struct RopeRing(Vector3 Centre, Vector3 Tangent, float Distance);

/// <summary>Draws a rope as a smooth tube: one piece, or more once it is torn.</summary>
public sealed class RopeRenderer : Renderer
{
    const int RingsPerElement = 2;

    /// <summary>A piece shorter than this has no direction to speak of.</summary>
    const float ShortestPiece = 0.001f;

    public required IRopeLine rope;

    readonly List<Range> pieces = [];
    RopeRing[] rings = [];

    public float ThicknessScale { get; set; } = 1;

    /// <summary>From 0 to 1. A strained rope thins, trembles, and shows a pale core between its plies.</summary>
    public float Strain { get; set => field = Maths.Clamp01(value); }

    /// <summary>As drawn. It follows the object's scale, so a rope can shrink away.</summary>
    public float Radius => rope.Radius * ThicknessScale * Math.Abs(Transform.Scale.Y) * (1 - 0.22f * Strain);

    public int PieceCount => pieces.Count;

    public ReadOnlySpan<RopeRing> Piece(int index) => rings.AsSpan(pieces[index]);

    /// <summary>Works the pieces out from where the particles are now. The window does so for every frame that it draws.</summary>
    public void Rebuild()
    {
        pieces.Clear();
        if (!rope.IsLoaded || Radius <= 0) return;

        var points = rope.RenderedPositions;
        if (rings.Length < points.Length * RingsPerElement) rings = new RopeRing[points.Length * RingsPerElement];
        for (int first = 0, last = 0; last < points.Length; last++)
        {
            if (last < points.Length - 1 && !rope.IsTorn(last)) continue;
            if (last > first) AddPiece(points[first..(last + 1)], first * RingsPerElement);
            first = last + 1;
        }
    }

    void AddPiece(ReadOnlySpan<Vector3> points, int firstRing)
    {
        var piece = rings.AsSpan(firstRing, (points.Length - 1) * RingsPerElement + 1);
        float distance = 0, tremble = 0.03f * Strain * Strain * MathF.Sin(70 * World.Time.Now);
        for (int i = 0; i < piece.Length; i++)
        {
            float at = (float)i / RingsPerElement, share = i / (piece.Length - 1f);
            var tangent = (Splines.Through(points, at + 0.5f) - Splines.Through(points, at - 0.5f)).Unit();
            var centre = Splines.Through(points, at) + Vector3.Cross(tangent, Vector3.UnitY) * (tremble * float.SinPi(3 * share));
            if (i > 0) distance += Vector3.Distance(piece[i - 1].Centre, centre);
            piece[i] = new(centre, tangent, distance);
        }
        if (distance >= ShortestPiece) pieces.Add(firstRing..(firstRing + piece.Length));
    }
}
