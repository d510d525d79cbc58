namespace Diorama.Navigation;

/// <summary>Common outlines, centred on zero and running anticlockwise.</summary>
internal static class Footprint
{
    public static Vector2[] Rectangle(Vector2 size) =>
        [size / 2, size * new Vector2(-0.5f, 0.5f), -size / 2, size * new Vector2(0.5f, -0.5f)];

    /// <summary>Its sides touch the true oval from outside.</summary>
    public static Vector2[] Oval(Vector2 size, int corners) =>
        [
            .. from i in Enumerable.Range(0, corners)
            let turn = float.SinCosPi((2f * i + 1) / corners)
            select new Vector2(turn.CosPi, turn.SinPi) * size / 2 / float.CosPi(1f / corners),
        ];
}
