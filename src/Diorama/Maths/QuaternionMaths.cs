namespace Diorama.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class QuaternionMaths
{
    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll turn about the same axis; yaw takes it all.
                var (yaw, roll) =
                    level > 1e-4f
                        ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                        : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                float.DegreesToRadians(y),
                float.DegreesToRadians(x),
                float.DegreesToRadians(z)
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>Turns +z to <paramref name="forward"/>, keeping +y as near to up as it can.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x.IsNear(Vector3.Zero))
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            if (from.Normalized.IsNear(Vector3.Zero) || to.Normalized.IsNear(Vector3.Zero))
                return Quaternion.Identity;
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            return Quaternion.About(axis.IsNear(Vector3.Zero) ? from.Perpendicular() : axis, Vector3.Angle(from, to));
        }

        /// <summary>Turns evenly the shorter way round, with the fraction clamped to 0..1.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float fraction) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, float.Clamp01(fraction)));

        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = from.Inverted * to;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return float.RadiansToDegrees(2 * MathF.Atan2(sine, MathF.Abs(turn.W)));
        }

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= maxDegrees
                ? to
                : Quaternion.Mix(from, to, maxDegrees / angle);
    }

    // Rounding must not turn a zero angle into 359.99997.
    private static float PositiveDegrees(float radians) =>
        float.RadiansToDegrees(radians) is var degrees && degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
