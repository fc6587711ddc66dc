namespace Skeinwork.Engine;

/// <summary>Every primitive in one form: a box has no radius, a sphere has no core, and a capsule's core is a line along y.</summary>
readonly struct RoundedBox(Vector3 center, in ShapePose pose, Vector3 halfSize, float radius) : IConvex
{
    readonly Vector3 x = pose.X, y = pose.Y, z = pose.Z;

    public Vector3 Center => center;
    public float Radius => radius;

    /// <summary>Half the size of the smallest unrotated box around it.</summary>
    public Vector3 Reach => Vector3.Abs(x) * halfSize.X + Vector3.Abs(y) * halfSize.Y + Vector3.Abs(z) * halfSize.Z + new Vector3(radius);

    /// <summary>A sharp box that is not rotated, and so fills its bounds exactly.</summary>
    public bool FillsBounds => radius == 0 && x == Vector3.UnitX && y == Vector3.UnitY;

    /// <summary>From the centre to one end of a capsule's core.</summary>
    public Vector3 HalfSpine => y * halfSize.Y;

    public Vector3 Nearest(Vector3 point)
    {
        var offset = point - center;
        var local = new Vector3(Vector3.Dot(offset, x), Vector3.Dot(offset, y), Vector3.Dot(offset, z));

        // Taking the excess off the point, rather than rebuilding it from the center, gives an inside point back bit for bit.
        var excess = local - Vector3.Clamp(local, -halfSize, halfSize);
        return point - x * excess.X - y * excess.Y - z * excess.Z;
    }

    public (float Min, float Max) Project(Vector3 axis)
    {
        var middle = Vector3.Dot(center, axis);
        var half = Vector3.Dot(halfSize, Vector3.Abs(new(Vector3.Dot(x, axis), Vector3.Dot(y, axis), Vector3.Dot(z, axis))));
        return (middle - half, middle + half);
    }

    public Vector3 Edge(int index) => index == 0 ? x : index == 1 ? y : z;

    public Vector3 Face(int index) => Edge(index);
}
