/*
 * Builds quaternions from angles, an axis or a direction, and reads angles back from them. Degrees
 * are converted to radians only at the calls into System.Numerics, whose matrices hold the turned
 * X, Y and Z axes as rows; Look fills those rows and ToAngles reads them.
 */
namespace Tarnwick.Engine.Maths;

/// <summary>Rotations in degrees. Positive pitch looks down and positive yaw turns right; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    private const float Negligible = 1e-10f;

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            yaw * Scalar.DegreesToRadians,
            pitch * Scalar.DegreesToRadians,
            roll * Scalar.DegreesToRadians
        );

    public static Quaternion FromYaw(float degrees) => FromAngles(0f, degrees, 0f);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DegreesToRadians);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < Negligible)
            return Quaternion.Identity;

        var z = Vector3.Normalize(forward);
        var side = Vector3.Cross(up, z);
        // A forward parallel to up leaves no side to normalize. For a vertical forward and the
        // default up, UnitX is at right angles to both.
        var x = side.LengthSquared() < Negligible ? Vector3.UnitX : Vector3.Normalize(side);
        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        const float Vertical = 0.999999f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        // Row three is the turned Z axis, which gives the yaw until it points straight up or down
        // and M31 and M33 vanish. Yaw and roll then turn about the same line, so roll is set to 0
        // and yaw is read from the turned X axis.
        var (yaw, roll) =
            MathF.Abs(m.M32) < Vertical
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0f);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    /// <summary>Spherical interpolation with the fraction held between 0 and 1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(fraction)));

    /// <summary>
    /// The dot product is the cosine of half the angle, hence the doubling. Its sign is dropped
    /// because q and -q are the same rotation, and the cap keeps rounding from giving Acos more
    /// than 1.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Scalar.RadiansToDegrees;

    /// <summary>
    /// Turns -90 into 270. A tiny negative angle can round up to exactly 360, which the last
    /// remainder brings back to 0.
    /// </summary>
    private static float Wrap(float radians) => Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360f) % 360f;
}
