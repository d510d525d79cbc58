using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Toysets;

/// <summary>
/// The water that brims over the fountain's upper basin: a sheet all round from its lip to the lower basin, streaked
/// white where it runs thick, with drops running down it and foam where it lands.
/// </summary>
internal static class FountainWater
{
    /// <summary>Where the sheet leaves the lip and where it lands, from the fountain's foot.</summary>
    private static readonly Vector2 Lip = new(0.31f, 0.59f),
        Landing = new(0.37f, 0.15f);

    private const int Streaks = 15;

    private static readonly Material Clear = new()
    {
        Name = nameof(Clear),
        Blend = Blend.Alpha,
        Color = Color.White.WithAlpha(0.85f),
    };

    private static readonly Model Sheet = new Model(nameof(Sheet))
        .Add(
            Shape
                .Lathe(Profile(), 90)
                .Paint(point =>
                {
                    var heading = MathF.Atan2(point.X, point.Z);
                    // Thicker and whiter in runs, each wavering a little as it falls.
                    var run = MathF.Pow(0.5f + 0.5f * MathF.Cos(heading * Streaks + MathF.Sin(point.Y * 22) * 0.5f), 3);
                    var lip = float.Fraction(Landing.Y + 0.3f, Lip.Y, point.Y);
                    return Color.Mix(Palette.Water.Lighter(0.1f), Color.White, 0.2f + 0.5f * run + 0.3f * lip);
                })
                .Glossy(0.5f)
                .Glowing(0.5f)
        )
        .MadeOf(Clear)
        .Shaded(0);

    /// <summary>At the fountain's foot.</summary>
    public static Node Build() =>
        new Node("Water").Holding(
            Sheet.ToNode(),
            new Node("Runs")
                .At(0, Lip.Y)
                .With(
                    new Emitter
                    {
                        From = Nozzle.Ring(Lip.X + 0.04f, 10),
                        Rate = 130,
                        Speed = (0.08f, 0.16f),
                        Gravity = 3.5f,
                        Life = 0.38f,
                        Size = (0.03f, 0.05f),
                        Colors = [Color.White, Palette.Ice],
                        SizeOverLife = [0.6f, 1, 1, 0.8f],
                        Prewarms = true,
                    }
                ),
            new Node("Foam")
                .At(0, Landing.Y)
                .With(
                    new Emitter
                    {
                        Look = ParticleLook.Puff,
                        From = Nozzle.Ring(Landing.X + 0.02f, 55),
                        Rate = 90,
                        Speed = (0.1f, 0.2f),
                        Gravity = 1,
                        Life = 0.5f,
                        Size = (0.08f, 0.12f),
                        Colors = [Color.White, Palette.Ice.Lighter(0.4f)],
                        ColorOverLife = [Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)],
                        SizeOverLife = [0.5f, 1, 1.2f],
                        Prewarms = true,
                    }
                )
        );

    /// <summary>
    /// Up from where it lands, nearly straight, to a short curve over the lip: from the foot up, as an outer wall goes, so
    /// that it faces out.
    /// </summary>
    private static Vector2[] Profile() =>
        Outline.Smooth([Landing, new(0.36f, 0.3f), new(0.352f, 0.45f), new(0.348f, 0.54f), new(0.34f, 0.585f), Lip], 4);
}
