/*
 * Places a target beside a grid, at start and again whenever the grid announces a new layout while
 * this component is enabled. The place is worked out from the items' world positions, so it
 * follows their centres and not their outer edges.
 */
namespace Velmora.AutoLayout;

public enum GridDirection { TOP, BOTTOM, LEFT, RIGHT }

/// <summary>Keeps a transform at the middle of one edge of a grid that lies on the ground.</summary>
public sealed class TransformAutoGridLayoutAttacher : Component
{
    public required Transform target;
    public required TransformAutoGridLayout gridLayout;
    public GridDirection direction;
    public Vector3 offset;

    protected override void AtEnable() => WhileEnabled(gridLayout.OnLayoutUpdated, UpdatePosition);
    protected override void AtStart() => UpdatePosition();

    public void UpdatePosition()
    {
        var places = gridLayout.ActiveItems.ConvertAll(item => item.Position);
        // An empty grid leaves the target where it was; Aggregate would throw on an empty list.
        if (places.Count == 0) return;
        var mean = places.Aggregate(Vector3.Add) / places.Count;
        // One axis of the mean is swapped for an extreme. With X from 0 to 2 and Z from 0 to 1 in
        // a full grid, TOP gives X 1, Z 1.
        target.Position = offset + direction switch
        {
            GridDirection.TOP => mean with { Z = places.Max(place => place.Z) },
            GridDirection.BOTTOM => mean with { Z = places.Min(place => place.Z) },
            GridDirection.LEFT => mean with { X = places.Min(place => place.X) },
            _ => mean with { X = places.Max(place => place.X) },
        };
    }
}
