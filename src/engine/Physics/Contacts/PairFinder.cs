/*
 * Builds the list of touching pairs in three passes. Gather turns the shapes of owners that could
 * matter into candidates with bounds, SortAlongX orders those, and Find sweeps them and hands
 * pairs whose bounds and layers meet to Examine for the closer test. The working lists are fields
 * refilled on each call, so calls on one instance must not overlap. Results are appended to pairs,
 * which is not cleared here.
 */
using System.Runtime.InteropServices;

namespace Skeinwork.Engine;

/// <summary>
/// Finds the overlapping shapes. Their bounds are sorted along x, so each is compared only with the few that start before it ends.
/// Nearly everything here moves in every step, which is why the order is rebuilt rather than kept.
/// </summary>
sealed class PairFinder(LayerMatrix layers)
{
    readonly List<Candidate> candidates = [];
    readonly List<float> starts = [];
    readonly List<int> order = [];
    readonly List<Extent> extents = [];

    public void Find(List<ShapeOwner> owners, List<ShapePair> pairs)
    {
        Gather(owners);
        SortAlongX();

        var sorted = CollectionsMarshal.AsSpan(extents);
        for (var i = 0; i < sorted.Length; i++)
        {
            var own = sorted[i];
            // With x ranges 0 to 2, 1 to 3 and 5 to 6, the first is compared with the second and
            // stops at the third, because 5 is beyond 2 and later ones start no earlier.
            for (var j = i + 1; j < sorted.Length && sorted[j].Min.X <= own.Max.X; j++)
                if (own.Meets(sorted[j])) Examine(order[i], order[j], pairs);
        }
    }

    void Gather(List<ShapeOwner> owners)
    {
        candidates.Clear();
        starts.Clear();
        order.Clear();

        // An owner that does not care is kept only if its layer meets one of these, since Touches
        // drops pairs in which neither side cares.
        var caringLayers = 0;
        foreach (var owner in owners)
            if (owner.CaresForContacts) caringLayers |= 1 << owner.SceneObject.Layer;

        foreach (var owner in owners)
        {
            var layer = owner.SceneObject.Layer;
            var partners = layers.PartnerBits(layer);
            if (owner.CaresForContacts ? partners != 0 : (partners & caringLayers) != 0) Add(owner, 1 << layer, partners);
        }
    }

    void Add(ShapeOwner owner, int layerBit, int partnerBits)
    {
        var pose = new ShapePose(owner.SceneObject.Transform);
        foreach (var shape in owner.Shapes)
        {
            var hull = shape.Hull(pose);
            var extent = new Extent(hull.Center - hull.Reach, hull.Center + hull.Reach, layerBit, partnerBits);
            starts.Add(extent.Min.X);
            order.Add(candidates.Count);
            candidates.Add(new(owner, shape, hull, extent));
        }
    }

    void SortAlongX()
    {
        // Sorting carries order along, so order[i] and extents[i] describe the same candidate
        // while candidates itself stays put.
        CollectionsMarshal.AsSpan(starts).Sort(CollectionsMarshal.AsSpan(order));
        extents.Clear();
        foreach (var index in order) extents.Add(CollectionsMarshal.AsSpan(candidates)[index].Extent);
    }

    void Examine(int one, int other, List<ShapePair> pairs)
    {
        var all = CollectionsMarshal.AsSpan(candidates);
        if (all[one].Owner == all[other].Owner) return;
        // The lower id goes first, so a pair comes out the same way round whichever shape starts
        // further left.
        if (all[one].Shape.Id > all[other].Shape.Id) (one, other) = (other, one);

        ref readonly Candidate first = ref all[one], second = ref all[other];
        if (Touches(first, second, out var touch)) pairs.Add(new(first.Owner, first.Shape, second.Owner, second.Shape, touch));
    }

    static bool Touches(in Candidate first, in Candidate second, out Touch touch)
    {
        touch = default;
        var isSolid = !first.Shape.IsTrigger && !second.Shape.IsTrigger;
        var (firstBody, secondBody) = (first.Owner.Body, second.Owner.Body);
        if (!first.Owner.CaresForContacts && !second.Owner.CaresForContacts) return false;
        // Shapes of one body never pair. Two owners without a body also compare equal here, and
        // pass only if a trigger is involved.
        if (firstBody == secondBody && (isSolid || firstBody is not null)) return false;

        if (second.Shape is CollisionMesh mesh) return first.Shape is not CollisionMesh && mesh.IsOverlappedBy(first.Hull, out touch);
        if (first.Shape is CollisionMesh)
        {
            // The swap puts the mesh second, so this recurses just once; Reversed turns the touch
            // back to the caller's order.
            var touches = Touches(second, first, out touch);
            touch = touch.Reversed;
            return touches;
        }

        // The usual case, a rope's contact boxes: the bounds have already told, and a trigger volume needs no depth.
        return (!isSolid && first.Hull.FillsBounds && second.Hull.FillsBounds) || Overlap.Between(first.Hull, second.Hull, out touch);
    }

    readonly record struct Candidate(ShapeOwner Owner, CollisionShape Shape, RoundedBox Hull, Extent Extent);

    readonly record struct Extent(Vector3 Min, Vector3 Max, int LayerBit, int PartnerBits)
    {
        /// <summary>
        /// Bounds that just touch count. Checking one side's partners is enough, because
        /// LayerMatrix.Set always writes both layers.
        /// </summary>
        public bool Meets(in Extent other) =>
            Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max) && (PartnerBits & other.LayerBit) != 0;
    }
}
