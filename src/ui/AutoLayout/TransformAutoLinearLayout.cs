/*
 * Spaces items evenly along one axis, first finding where the run starts for the chosen anchor and
 * then stepping by width plus spacing.
 */
namespace Velmora.AutoLayout;

/// <summary>
/// The numeric values count halves of the run's length to shift back by, so the order matters.
/// </summary>
public enum TransformAutoLinearLayoutAnchor { Beginning, Center, End }

public enum TransformAutoLinearLayoutAxis { X, Y, Z }

/// <summary>Arranges items of one width along an axis.</summary>
public sealed class TransformAutoLinearLayout : TransformAutoLayout
{
    public TransformAutoLinearLayoutAnchor anchor;
    public TransformAutoLinearLayoutAxis axis;
    public bool reversed;
    public float spacing;
    public Vector3 baseOffset;
    public float itemWidth;

    /// <summary>
    /// Three items of width 2 with spacing 1 span 8; Center gives -4, which puts the item centres
    /// at -3, 0 and 3.
    /// </summary>
    public float CalculateOffsetForItemCount(int itemCount) => -(itemWidth * itemCount + spacing * (itemCount - 1)) * (int)anchor / 2;

    public Vector3 GetItemPositionAtIndexWithOffset(int index, float offset)
    {
        float along = itemWidth / 2 + offset + (itemWidth + spacing) * index;
        return baseOffset + Vector3.Zero.WithElement((int)axis, reversed ? -along : along);
    }

    public override Vector3 GetItemPositionAtIndexForItemCount(int index, int itemCount) =>
        GetItemPositionAtIndexWithOffset(index, CalculateOffsetForItemCount(itemCount));
}
