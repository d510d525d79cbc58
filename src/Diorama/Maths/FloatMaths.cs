namespace Diorama.Maths;

/// <summary>Interpolation and angle arithmetic on plain numbers. Angles are degrees.</summary>
public static class FloatMaths
{
    extension(float)
    {
        public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

        /// <summary>Linear interpolation with the fraction clamped to 0..1.</summary>
        public static float Mix(float from, float to, float fraction) => from + (to - from) * float.Clamp01(fraction);

        /// <summary>How far <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
        public static float Fraction(float from, float to, float value) =>
            from == to ? 0 : float.Clamp01((value - from) / (to - from));

        /// <summary>Like <see cref="Fraction"/>, easing in and out.</summary>
        public static float SmoothFraction(float from, float to, float value)
        {
            var t = float.Fraction(from, to, value);
            return t * t * (3 - 2 * t);
        }

        public static float MoveTowards(float from, float to, float maxStep) =>
            MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

        /// <summary>Wraps into 0..length, also from below.</summary>
        public static float Wrap(float value, float length) =>
            Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

        /// <summary>Runs from 0 to length and back as the value grows.</summary>
        public static float PingPong(float value, float length) =>
            length - MathF.Abs(float.Wrap(value, length * 2) - length);

        /// <summary>The signed turn from one angle to another, the shorter way round.</summary>
        public static float Turn(float from, float to) => float.Wrap(to - from + 180, 360) - 180;
    }
}
