namespace Velmora.AutoLayout;

/// <summary>The first axis carries the columns and the second the rows.</summary>
public enum GridPlane { XY, XZ, YZ }

/// <summary>The point of a grid that lies at its layout's origin.</summary>
public enum GridAlignment { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// Arranges items in rows, filled from the bottom. Item indexes run the other way, like text from the top left, and stored levels
/// depend on that order.
/// </summary>
public sealed class TransformAutoGridLayout : TransformAutoLayout
{
    public GridPlane plane;
    public GridAlignment childAlignment;
    public int columns = 1;
    public Vector2 spacing = Vector2.One;
    public readonly SceneEvent OnLayoutUpdated = new();

    public int Columns => Math.Max(1, columns);
    public int Rows => GetRows(ActiveItems.Count);
    public List<Transform> OrderedActiveItems => GetActiveItemsOrdered();

    public int GetRows(int itemCount) => (int)MathF.Ceiling(itemCount / (float)Columns);

    public List<Transform> GetActiveItemsOrdered()
    {
        var ordered = ActiveItems;
        ordered.Sort(static (a, b) => InReadingOrder(a.LocalPosition, b.LocalPosition));
        return ordered;
    }

    public void SetColumns(int count)
    {
        columns = Math.Max(1, count);
        UpdateLayout();
    }

    public override void UpdateLayout()
    {
        base.UpdateLayout();
        OnLayoutUpdated.Raise();
    }

    public override Vector3 GetItemPositionAtIndexForItemCount(int index, int itemCount)
    {
        var (row, column) = Math.DivRem(index, Columns);
        return Align(SetRowPosition(SetColumnPosition(Vector3.Zero, spacing.X * column), spacing.Y * row), itemCount);
    }

    public int GetItemIndex(int row, int column) => column + row * Columns;

    /// <summary>-1 for anything but an active item.</summary>
    public int GetItemIndex(Transform item) => OrderedActiveItems.IndexOf(item);

    /// <inheritdoc cref="GetItemIndex(Transform)"/>
    public int GetItemIndex(Component item) => GetItemIndex(item.Transform);

    public int GetItemRow(Transform item) => GetItemIndex(item) / Columns;

    public int GetItemColumn(Transform item) => GetItemIndex(item) % Columns;

    /// <summary>The item also gives a punch, to show which one was meant.</summary>
    public Transform GetItem(int row, int column)
    {
        var item = OrderedActiveItems[GetItemIndex(row, column)];
        item.CompleteTweens();
        item.TweenPunch(new(1.2f), 0.2f);
        return item;
    }

    public Vector3 SetColumnPosition(Vector3 position, float shift) =>
        position + shift * (plane == GridPlane.YZ ? Vector3.UnitY : Vector3.UnitX);

    public Vector3 SetRowPosition(Vector3 position, float shift) =>
        position + shift * (plane == GridPlane.XY ? Vector3.UnitY : Vector3.UnitZ);

    public Vector3 Align(Vector3 position, int itemCount)
    {
        var (halvesFromTop, halvesFromLeft) = Math.DivRem((int)childAlignment, 3);
        float width = spacing.X * (Columns - 1), height = spacing.Y * (GetRows(itemCount) - 1);
        return SetRowPosition(SetColumnPosition(position, -width * halvesFromLeft / 2), -height * (2 - halvesFromTop) / 2);
    }

    static int InReadingOrder(Vector3 a, Vector3 b)
    {
        float slack = Math.Max(1e-6f * Math.Max(Math.Abs(a.Z), Math.Abs(b.Z)), 8 * float.Epsilon);
        return Math.Abs(a.Z - b.Z) < slack ? a.X.CompareTo(b.X) : b.Z.CompareTo(a.Z);
    }
}
