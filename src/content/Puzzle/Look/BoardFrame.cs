using static Skeinwork.Content.Palette;

namespace Skeinwork.Content;

/// <summary>The table and, on it, felt stretched in a wooden hoop around a grid of slots centred on this object.</summary>
public sealed class BoardFrame : Component
{
    public const float SlotSpacing = 1.4f;

    /// <summary>Where the board's own parts end in the ground's drawing order; slots come after.</summary>
    public const int DrawOrder = -10;

    /// <summary>For what lies on the table, under the board.</summary>
    public const int UnderBoardOrder = -35;

    const int TableOrder = -40, UnderFeltOrder = -30, FeltOrder = -20;
    const float HoopWidth = 0.21f, Line = 0.04f;

    /// <summary>The hoop's front face shows this far below its top.</summary>
    static readonly Vector3 Lip = new(0, 0, -0.18f);

    /// <summary>Pins lean up the screen, so the cloth lies a little further up than the grid.</summary>
    static readonly Vector3 Shift = new(0, 0, 0.13f);

    SceneObject? parts;

    public int Columns { get; private set; } = 4;
    public int Rows { get; private set; } = 5;

    /// <summary>The cloth, which skins and the colour tools restyle. It stays the same renderer through every resize.</summary>
    public MeshRenderer Felt { get; } =
        new() { SharedMaterial = BoardMaterials.Current.Felt, DrawLayer = DrawLayer.Ground, DrawOrder = FeltOrder };

    /// <summary>From one outer edge of the hoop to the other.</summary>
    public static Vector2 OuterSize(int columns, int rows) => Cloth(columns, rows).Grown(HoopWidth + Line).Size;

    /// <summary>Whether a point of the table lies within the hoop's outer edge.</summary>
    public bool Covers(Vector3 point)
    {
        var local = Transform.ToLocalPoint(point) - Shift;
        return Cloth(Columns, Rows).Grown(HoopWidth + Line).Contains(new(local.X, local.Z));
    }

    public void Resize(int columns, int rows)
    {
        (Columns, Rows) = (columns, rows);
        var cloth = Cloth(columns, rows);
        Felt.Mesh = cloth.Fill(Color.White, new(0.975f, 0.962f, 0.94f)).Moved(Shift);
        parts?.DestroyNow();
        parts = SceneObject.Add(new SceneObject("Hoop", Shift) { Table(OuterSize(columns, rows).X), Underside(cloth), Top(cloth) });
    }

    protected override void AtCreation()
    {
        if (parts is null) Resize(Columns, Rows);
    }

    static RoundedOutline Cloth(int columns, int rows) => new(new Vector2(columns, rows) * SlotSpacing + new Vector2(0.1f, 0.4f), 0.62f);

    /// <summary>Scaled with the board, so that the planks look the same behind every level, and darker away from it.</summary>
    static SceneObject Table(float boardWidth)
    {
        (float Radius, float Shade)[] rings = [(0, 0), (0.45f, 0), (0.8f, 0.15f), (1.25f, 0.55f), (2, 1), (20, 1)];
        var mesh = Meshes.Sheet(rings.Length, 25, (row, side) =>
        {
            var at = rings[row].Radius * new Vector3(float.CosPi(side / 12f), 0, float.SinPi(side / 12f));
            var light = new Color(1.05f, 1.04f, 1).Mix(new(0.7f, 0.62f, 0.62f), rings[row].Shade);
            return new(at, Vector3.UnitY, new(at.X * 1.08f + 0.125f, at.Z * 0.55f), light);
        });
        return Part("Table", TableOrder, default, Shown(mesh, BoardMaterials.Current.Table), boardWidth);
    }

    static SceneObject[] Underside(RoundedOutline cloth)
    {
        var hoop = cloth.Grown(HoopWidth);
        return
        [
            Part("Shadow", UnderFeltOrder, new(0.04f, 0, -0.34f), hoop.Shape(Shadow.WithAlpha(0.6f), thickness: 0.8f, softness: 0.5f)),
            Part("Front line", UnderFeltOrder, Lip, hoop.Grown(Line).Shape(Ink, thickness: 3 * Line)),
            Part("Top line", UnderFeltOrder, default, hoop.Grown(Line).Shape(Ink, thickness: 3 * Line)),
            Part("Front", UnderFeltOrder, Lip, hoop.Shape(Walnut.Mix(Oak, 0.55f), thickness: 2 * HoopWidth)),
        ];
    }

    static SceneObject[] Top(RoundedOutline cloth)
    {
        var (hoop, materials) = (cloth.Grown(HoopWidth), BoardMaterials.Current);
        return
        [
            Part("Inner shadow", DrawOrder, new(0.02f, 0, -0.05f), cloth.Grown(0.05f).Shape(Walnut.WithAlpha(0.5f), 0.14f, softness: 0.2f)),
            Part("Seam", DrawOrder, default, Shown(cloth.Grown(-0.22f).Band(0.125f, 0.25f), materials.Seam)),
            Part("Wood", DrawOrder, default, Shown(cloth.Band(HoopWidth - 0.015f, 9, 0.2f), materials.Hoop)),
            Part("Bevel", DrawOrder, default, hoop.Shape(Maple.Light().Light(), thickness: 0.035f)),
            Part("Inner line", DrawOrder, default, cloth.Grown(0.025f).Shape(Walnut, thickness: 0.04f)),
        ];
    }

    static MeshRenderer Shown(Mesh mesh, Material material) => new() { Mesh = mesh, SharedMaterial = material };

    static SceneObject Part(string name, int order, Vector3 position, Visual visual, float scale = 1)
    {
        (visual.DrawLayer, visual.DrawOrder) = (DrawLayer.Ground, order);
        return new(name, position, scale: new(scale)) { visual };
    }
}
