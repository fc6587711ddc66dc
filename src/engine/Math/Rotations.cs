namespace Skeinwork.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromAngles(float x, float y, float z) => FromAngles(new(x, y, z));

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), float.DegreesToRadians(degrees));

    /// <summary>Turns z to the direction, with y as near to up as it can be. No direction gives no rotation.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3? up = null)
    {
        var z = direction.Unit();
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit();
        if (x == Vector3.Zero) x = Vector3.Cross(z, Vector3.Cross(Math.Abs(z.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ, z)).Unit();
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Each angle from 0 up to 360. Looking straight up or down, the whole turn is counted about y.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(m.M31, m.M33), x = MathF.Atan2(-m.M32, level);
        var (y, z) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Degrees(x), Degrees(y), Degrees(z));

        static float Degrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }
}
