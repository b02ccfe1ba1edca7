namespace Haulworks.Engine;

/// <summary>Makes and reads rotations, in degrees. A positive yaw turns +z toward +x; <c>a * b</c> applies b first.</summary>
public static class Rotation
{
    /// <summary>A direction whose level part is shorter than this points straight up or down.</summary>
    private const float Vertical = 1e-4f;

    /// <summary>Roll about z, then pitch about x, then yaw about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => AngleAxis(degrees, Direction.Up);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    public static Quaternion Look(Vector3 forward) => Look(forward, Direction.Up);

    /// <summary>Points +z along <paramref name="forward"/>; no rotation for a vector without direction.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Direction.Forward, z);

        var y = Vector3.Cross(z, x);
        var axes = Matrix4x4.Create(x.AsVector4(), y.AsVector4(), z.AsVector4(), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis != Vector3.Zero)
            return AngleAxis(Vectors.Angle(from, to), axis);
        if (Vector3.Dot(from, to) >= 0f)
            return Quaternion.Identity;

        var sideways = Vector3.Cross(from, Direction.Right).Normalized();
        return AngleAxis(180f, sideways == Vector3.Zero ? Direction.Up : sideways);
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return float.RadiansToDegrees(2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
        return level < Vertical
            ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0f)
            : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
    }

    private static float Wrap(float radians)
    {
        // Rounding noise around 0 must not read back as 360.
        const float Noise = 1e-3f;
        var degrees = float.RadiansToDegrees(radians);
        return degrees < -Noise ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
