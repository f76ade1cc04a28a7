namespace CaseWorkshop.Engine.Maths;

/// <summary>Makes rotations and reads them back. Angles are degrees, applied about z, then x, then y.</summary>
public static class Turn
{
    public static Quaternion Of(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Of(Vector3 angles) => Of(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), float.DegreesToRadians(degrees));

    /// <summary>The rotation that points +z along a direction and keeps +y as near to <paramref name="up"/> as it can.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Unit();
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit();
        if (x == Vector3.Zero)
        {
            return Between(Vector3.UnitZ, z);
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        var alignment = Vector3.Dot(from, to);
        return alignment < -0.999999f
            ? About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180)
            : Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + alignment));
    }

    /// <summary>The three angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = float.Hypot(m.M31, m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn: it is all given to the yaw.
        var (yaw, roll) = level < 1e-4f
            ? (MathF.Atan2(-m.M13, m.M11), 0)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new(Tidy(pitch), Tidy(yaw), Tidy(roll));

        static float Tidy(float radians) => Num.Wrap(MathF.Round(float.RadiansToDegrees(radians), 4), 360);
    }

    /// <summary>The short way from one angle to another, from -180 to 180.</summary>
    public static float Difference(float from, float to) => 180 - Num.Wrap(from - to + 180, 360);

    /// <summary>The angle between two directions, from 0 to 180.</summary>
    public static float DegreesBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
}
