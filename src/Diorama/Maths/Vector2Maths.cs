namespace Diorama.Maths;

/// <summary>What the standard 2D vector lacks.</summary>
public static class Vector2Maths
{
    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.WithZ(0).Normalized.XY;

        public Vector3 WithZ(float z) => new(vector, z);

        public bool IsNear(Vector2 other) => vector.WithZ(0).IsNear(other.WithZ(0));

        /// <summary>Linear interpolation with the fraction clamped to 0..1.</summary>
        public static Vector2 Mix(Vector2 from, Vector2 to, float fraction) =>
            from + (to - from) * float.Clamp01(fraction);
    }
}
