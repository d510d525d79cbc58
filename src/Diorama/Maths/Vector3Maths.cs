namespace Diorama.Maths;

/// <summary>What the standard 3D vector lacks. Space is left-handed: x right, y up, z forward.</summary>
public static class Vector3Maths
{
    private const float Tolerance = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > 1e-12f ? vector / length : Vector3.Zero;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        /// <summary>Equality that forgives rounding.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tolerance * Tolerance;

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular() =>
            Vector3.Cross(vector, MathF.Abs(vector.Normalized.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;

        /// <summary>Linear interpolation with the fraction clamped to 0..1.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float fraction) =>
            from + (to - from) * float.Clamp01(fraction);

        /// <summary>Swings one vector into the other about the origin while its length changes evenly.</summary>
        public static Vector3 Swing(Vector3 from, Vector3 to, float fraction)
        {
            if (from.IsNear(Vector3.Zero) || to.IsNear(Vector3.Zero))
                return Vector3.Mix(from, to, fraction);
            var turn = Quaternion.Mix(Quaternion.Identity, Quaternion.Between(from, to), fraction);
            return turn * from.Normalized * float.Mix(from.Length(), to.Length(), fraction);
        }

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

        /// <summary>The angle in degrees, positive when it turns clockwise seen from the tip of the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        /// <summary>
        /// One frame of a critically damped spring that gets most of the way in <paramref name="smoothTime"/> seconds.
        /// </summary>
        public static Vector3 Glide(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime)
        {
            var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
            var decay = MathF.Exp(-stiffness * Clock.Delta);
            var offset = from - to;
            var drift = (velocity + stiffness * offset) * Clock.Delta;
            velocity = (velocity - stiffness * drift) * decay;
            return to + (offset + drift) * decay;
        }
    }
}
