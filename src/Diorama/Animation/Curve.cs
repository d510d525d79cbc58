using System.Runtime.CompilerServices;

namespace Diorama.Animation;

/// <summary>
/// A number over time. Write it as keys, <c>[(0, 0), (0.3f, 1, Ease.Overshoot)]</c>, as a constant or as a
/// <see cref="Wave"/>, and add and multiply them. Before its first key and after its last it holds still.
/// </summary>
[Shared]
[CollectionBuilder(typeof(Curve), nameof(Through))]
public sealed class Curve(Func<float, float> formula)
{
    /// <summary>Empty for a curve that is a formula.</summary>
    public IReadOnlyList<Key> Keys { get; private init; } = [];

    public static implicit operator Curve(float constant) => new(_ => constant);

    public static Curve operator +(Curve a, Curve b) => new(time => a.At(time) + b.At(time));

    public static Curve operator *(Curve a, Curve b) => new(time => a.At(time) * b.At(time));

    public static Curve operator -(Curve curve) => curve * -1;

    public static Curve Through(params ReadOnlySpan<Key> keys)
    {
        var own = keys.ToArray();
        return new Curve(time => Interpolate(own, time)) { Keys = own };
    }

    public static Curve Line(float startTime, float startValue, float endTime, float endValue) =>
        Through((startTime, startValue), (endTime, endValue, Ease.Linear));

    /// <summary>A sine that starts at 0 going up. <paramref name="phase"/> is a share of the period.</summary>
    public static Curve Wave(float amplitude, float period, float phase = 0) =>
        new(time => amplitude * MathF.Sin((time / period + phase) * MathF.Tau));

    /// <summary>Hops from 0 up to a height and back, once in each period.</summary>
    public static Curve Hops(float height, float period, float phase = 0) =>
        new(time => height * MathF.Abs(MathF.Sin((time / period + phase) * MathF.PI)));

    /// <summary>1 between two times and 0 outside, easing over <paramref name="fade"/> inside each end.</summary>
    public static Curve During(float start, float end, float fade = 0.15f) =>
        Through((start, 0), (start + fade, 1), (end - fade, 1), (end, 0));

    public float At(float time) => formula(time);

    public Curve Delayed(float seconds) => new(time => At(time - seconds));

    /// <summary>Tells the compiler what a curve in brackets is made of.</summary>
    public IEnumerator<Key> GetEnumerator() => Keys.GetEnumerator();

    private static float Interpolate(Key[] keys, float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return from.Value + (to.Value - from.Value) * to.Ease.At(float.Fraction(from.Time, to.Time, time));
        }
        return keys[^1].Value;
    }
}
