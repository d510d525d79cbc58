using System.Runtime.CompilerServices;

namespace Diorama.Modelling;

/// <summary>
/// For each corner, the sum of the squared distances from a point to some flat pieces, in a space of any number of
/// dimensions: a place, say, with its paint and its normal. Each sum is kept as the terms that it expands to.
/// </summary>
/// <remarks>
/// The busy methods are compiled optimised from the first call: a model is coarsened once, in a few hundred thousand
/// calls, well before the runtime would get round to optimising them.
/// </remarks>
internal sealed class Quadrics(int count, int dimensions)
{
    private readonly int stride = dimensions * (dimensions + 1) / 2 + dimensions + 1;
    private readonly double[] terms = new double[count * (dimensions * (dimensions + 3) / 2 + 1)];

    /// <summary>Adds the flat piece through three points, which may not lie in a line, to each of some corners.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTriangle(
        ReadOnlySpan<int> corners,
        ReadOnlySpan<double> p,
        ReadOnlySpan<double> q,
        ReadOnlySpan<double> r
    )
    {
        Span<double> first = stackalloc double[dimensions];
        Span<double> second = stackalloc double[dimensions];
        for (var i = 0; i < dimensions; i++)
            (first[i], second[i]) = (q[i] - p[i], r[i] - p[i]);
        Normalise(first);
        var along = Dot(first, second);
        for (var i = 0; i < dimensions; i++)
            second[i] -= along * first[i];
        Normalise(second);
        var (onFirst, onSecond) = (Dot(p, first), Dot(p, second));

        // Squared distance to the piece: |x − p|² less its squares along the piece's two directions.
        Span<double> piece = stackalloc double[stride];
        var k = 0;
        for (var i = 0; i < dimensions; i++)
        for (var j = i; j < dimensions; j++)
            piece[k++] = (i == j ? 1 : 0) - first[i] * first[j] - second[i] * second[j];
        for (var i = 0; i < dimensions; i++)
            piece[k++] = onFirst * first[i] + onSecond * second[i] - p[i];
        piece[k] = Dot(p, p) - onFirst * onFirst - onSecond * onSecond;
        foreach (var corner in corners)
            Add(corner, piece);
    }

    /// <summary>Adds a plane that only the first three dimensions, the place, are measured from.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddPlane(int corner, Vector3 normal, Vector3 through)
    {
        Span<double> n = [normal.X, normal.Y, normal.Z];
        var offset = -(double)Vector3.Dot(normal, through);
        var sum = terms.AsSpan(corner * stride, stride);
        for (var i = 0; i < 3; i++)
        {
            var row = i * dimensions - i * (i - 1) / 2;
            for (var j = i; j < 3; j++)
                sum[row + j - i] += n[i] * n[j];
        }
        var linear = stride - dimensions - 1;
        for (var i = 0; i < 3; i++)
            sum[linear + i] += n[i] * offset;
        sum[^1] += offset * offset;
    }

    /// <summary>Gives one corner's sum to another.</summary>
    public void Merge(int into, int from) => Add(into, terms.AsSpan(from * stride, stride));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(int corner, ReadOnlySpan<double> sum)
    {
        var into = terms.AsSpan(corner * stride, stride);
        for (var k = 0; k < stride; k++)
            into[k] += sum[k];
    }

    /// <summary>
    /// The two corners' sums together, at each of two points: where a join would leave the corner that it keeps, one
    /// way and the other.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (double AtFirst, double AtSecond) At(int a, int b, ReadOnlySpan<double> first, ReadOnlySpan<double> second)
    {
        var one = terms.AsSpan(a * stride, stride);
        var two = terms.AsSpan(b * stride, stride);
        var (onFirst, onSecond, k) = (0.0, 0.0, 0);
        for (var i = 0; i < dimensions; i++)
        for (var j = i; j < dimensions; j++, k++)
        {
            var (term, twice) = (one[k] + two[k], i == j ? 1 : 2);
            onFirst += term * first[i] * first[j] * twice;
            onSecond += term * second[i] * second[j] * twice;
        }
        for (var i = 0; i < dimensions; i++, k++)
        {
            var term = one[k] + two[k];
            onFirst += 2 * term * first[i];
            onSecond += 2 * term * second[i];
        }
        return (onFirst + one[k] + two[k], onSecond + one[k] + two[k]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static double Dot(ReadOnlySpan<double> a, ReadOnlySpan<double> b)
    {
        var sum = 0.0;
        for (var i = 0; i < a.Length; i++)
            sum += a[i] * b[i];
        return sum;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Normalise(Span<double> vector)
    {
        var length = Math.Sqrt(Dot(vector, vector));
        for (var i = 0; i < vector.Length; i++)
            vector[i] /= length;
    }
}
