/*
 * Builds the cave and the ledge before it as one shape. OnVault is the common measure: it maps two
 * fractions to a point of the cave's inner surface, and OnHill enlarges the result for the outer
 * shell, so roof, hill, boulders, icicles and crystals all follow CaveSize. These parts are
 * modelled round the middle of the threshold, with the cave running towards +z, and moved together
 * in Build. SnowedOn blends snow over the colours a shape has by the way its faces point, so it
 * belongs after painting and turning.
 */
using Glimmerkeep.Content.Scenery;
using static Glimmerkeep.Content.Toysets.HollowPlan;

namespace Glimmerkeep.Content.Toysets;

/// <summary>Fernhollow's cave, open: a snow-capped hill of blue rock, lit from within by ferns and crystals.</summary>
internal static class Cavern
{
    /// <summary>
    /// HollowSet uses both as well, for the island's ground, the islets and the ferns along the
    /// rim.
    /// </summary>
    public static readonly Color Rock = Color.Hex(0x9C9FE0),
        FernLight = Color.Hex(0x62F0C0);

    /// <summary>
    /// LedgeRock stays outside the move to CaveMouth because it places itself from Ledge and
    /// LedgeStairs.
    /// </summary>
    public static Shape Build() =>
        Shape.Of(Hill(), Outcrops(), Vault(), Mouth(), Treasures()).At(CaveMouth) + LedgeRock();

    /// <summary>Snow on whatever faces up.</summary>
    public static Shape SnowedOn(this Shape shape) =>
        shape.Retouched(vertex =>
            Color.Mix(vertex.Color, Palette.Snow, float.SmoothFraction(0.35f, 0.6f, vertex.Normal.Y))
        );

    /// <summary>A rosette of arching fronds that glow towards their tips, about 0.4 high.</summary>
    public static Shape Fern(Color glow)
    {
        // u runs across the frond and v from root to tip.
        var frond = Shape
            .Sheet(
                2,
                10,
                (u, v) =>
                {
                    // The sine swells the frond in the middle and narrows it at both ends. The
                    // cosine is 1 and -1 by turns at v = 0, 0.1, 0.2 and so on, which are the
                    // sheet's ten steps, so widths alternate between 1.35 and 0.65 of the sine and
                    // give a toothed edge. Change the step count and the 10 together.
                    var width =
                        0.15f * MathF.Sin(MathF.PI * (0.08f + v * 0.9f)) * (1 + 0.35f * MathF.Cos(v * MathF.PI * 10));
                    // The height peaks at 0.38 near v = 0.79 and sinks to about 0.35 at the tip,
                    // which makes the frond arch over. Its edges hang 0.015 below the midrib.
                    return new Vector3(
                        (u - 0.5f) * width,
                        0.38f * MathF.Sin(v * 2) - MathF.Abs(u - 0.5f) * 0.03f,
                        0.36f * v * v + 0.02f
                    );
                }
            )
            .Paint(point => Color.Mix(Palette.Teal.Darker(0.25f), glow, point.Length() / 0.42f));
        // A sheet has one face, so a reversed copy keeps the frond visible from behind.
        var both = frond + frond.InsideOut();
        // Five outer fronds stand 72 degrees apart. The inner three are steeper and taller, and
        // the turn of 36 keeps them from lining up with the outer ones.
        return (both.Around(5) + both.Scaled(0.8f, 1.25f, 0.5f).Turned(y: 36).Around(3)).Glowing(0.8f).Swaying(0.025f);
    }

    /// <summary>A point on the vault: <paramref name="across"/> runs 0..1 over the arch, <paramref name="back"/> 0..1 into the hill.</summary>
    private static Vector3 OnVault(float across, float back)
    {
        // A quarter of an ellipsoid. Across 0 is the +x foot of the arch, 0.5 its crown and 1 the
        // -x foot; back shrinks the arch until it closes in a single point on the floor at 1. So
        // (0.5, 0) gives (0, 2.3, 0), and (0.5, 1) gives (0, 0, 1.6).
        var ((up, side), (deep, ring)) = (MathF.SinCos(across * MathF.PI), MathF.SinCos(back * MathF.PI / 2));
        return new Vector3(side * ring, up * ring, deep) * CaveSize;
    }

    /// <summary>
    /// Uses the same sheet direction as the hill but turned inside out, so it is seen from within
    /// the cave.
    /// </summary>
    private static Shape Vault() =>
        Shape
            .Sheet(20, 7, (u, v) => OnVault(1 - u, v))
            .InsideOut()
            .Lumpy(0.08f, 0.7f)
            .Paint(Color.Hex(0x4FB8D0), Color.Hex(0x4A3A9C))
            .Glowing(0.55f)
            .Matte();

    /// <summary>The hill's shell, a little larger than the vault, at a point of the vault.</summary>
    private static Vector3 OnHill(float across, float back) => OnVault(across, back) * new Vector3(1.12f, 1.17f, 1.25f);

    private static Shape Hill()
    {
        // At the mouth the shell clears the vault by 0.28 at the sides and 0.39 at the crown. Both
        // surfaces are made lumpy, so smaller factors in OnHill could let one break through the
        // other.
        var shell = Shape
            .Sheet(24, 9, (u, v) => OnHill(1 - u, v))
            .Lumpy(0.13f, 0.9f, 2)
            .Paint(point => Color.Mix(Rock.Darker(0.12f), Rock.Lighter(0.1f), 0.5f + Noise.At(point * 0.8f, 3) * 0.6f));
        // The snow line is painted in the peak's own height, 0.6 to 0.8 above its foot, so it
        // moves and shrinks with the peak: 0.48 to 0.64 on the smaller one.
        var peak = Shape
            .Cone(0.85f, 1.35f, 0.1f, 0.15f, 12)
            .Divided(0.4f)
            .Lumpy(0.09f, 0.6f)
            .Paint(point => Color.Mix(Rock, Palette.Snow, float.SmoothFraction(0.6f, 0.8f, point.Y)));
        // Joined before the snow falls, so that the collars of boulders get theirs too.
        return (shell + Peaked(peak, new(0.35f, 2, 0.45f)) + Peaked(peak.Scaled(0.8f), new(-1, 1.75f, 0.5f)))
            .SnowedOn()
            .Glossy(0.15f);
    }

    /// <summary>A peak whose foot is hidden in a collar of snowy boulders, wherever the hill falls away below it.</summary>
    private static Shape Peaked(Shape peak, Vector3 foot) =>
        peak.At(foot)
        + Shape.Each(
            8,
            i =>
            {
                // Eight boulders, 45 degrees apart. The foot's x is added as an angle in radians
                // only to turn the two peaks' collars differently.
                var (z, x) = MathF.SinCos(i * MathF.PI / 4 + foot.X);
                // Sizes cycle through 0.36, 0.41 and 0.46 of the peak's width, so the collar
                // scales with its peak.
                var size = peak.Bounds.Size.X * (0.36f + i % 3 * 0.05f);
                return Minerals
                    .Rock(size, i, Rock)
                    .At(
                        foot
                            + new Vector3(x, -size * 0.35f, z)
                                * new Vector3(peak.Bounds.Size.X * 0.5f, 1, peak.Bounds.Size.X * 0.5f)
                    );
            }
        );

    /// <summary>Boulders and crystals that break out of the hill's back, with firs on its flanks and rocks at its foot.</summary>
    private static Shape Outcrops() =>
        Shape.Each(
            14,
            i =>
            {
                // Steps of 0.618, wrapped at 0.92, spread the roots unevenly while keeping them
                // between 0.04 and 0.96 across: i = 2 gives 1.236 - 0.92 + 0.04 = 0.356. The
                // factor 0.985 sinks each root slightly into the shell.
                var root = OnHill(0.04f + i * 0.618f % 0.92f, 0.38f + i % 3 * 0.2f) * 0.985f;
                // Adding 2 upwards to the outward direction makes the crystals lean away from the
                // hill but still grow up.
                var crystals = Minerals
                    .Crystals(i % 4 == 0 ? Palette.Blossom : Palette.Water, 0.75f)
                    .Glowing(0.8f)
                    .Pointing(root + Vector3.Up * 2);
                // Even numbers are crystals, pink at every fourth, and odd ones rocks. Only the
                // rocks are snowed on, so the crystals keep their colour.
                return (i % 2 == 0 ? crystals : Minerals.Rock(0.8f, i, Rock).SnowedOn().Glowing(0.3f)).At(root);
            }
        )
        + Shape.Each(
            7,
            i =>
                Plants
                    .Fir(Color.Hex(0x2FA590), snowy: true, sides: 8)
                    .Scaled(0.75f + i % 2 * 0.25f)
                    .At(OnHill(0.08f + i * 0.14f, 0.6f + i % 3 * 0.1f) * 0.97f)
        )
        + Shape.Each(
            11,
            i =>
                Minerals
                    .Rock(0.55f + i * 7 % 3 * 0.12f, i + 20, Rock)
                    .SnowedOn()
                    .At(OnHill(i / 10f, 0.9f + i % 2 * 0.05f).WithY(-0.05f))
        );

    /// <summary>An arch of boulders, hung with icicles.</summary>
    private static Shape Mouth() =>
        Shape
            .Each(
                15,
                i =>
                    Minerals
                        .Rock(0.82f + i * 5 % 3 * 0.1f, i, Rock)
                        .At(0, -0.15f)
                        .Turned(z: i * 25 % 50 - 25)
                        .At(OnVault(0.02f + i / 14.6f, 0) * 1.08f)
            )
            .SnowedOn()
        + Shape
            .Each(
                13,
                i =>
                    Shape
                        .Lathe([new(0, -0.25f - i * 7 % 4 * 0.06f), new(0.05f, 0.1f)], 6)
                        .At(OnVault(0.25f + i / 24f, 0) + Vector3.Back * 0.12f)
            )
            .Paint(Palette.Ice, Palette.Snow)
            .Glossy()
            .Glowing(0.5f);

    private static Shape Treasures()
    {
        Color[] gems = [Palette.Water, Palette.Blossom, Palette.Violet.Lighter(0.2f)];
        var alongWall = Shape.Each(
            11,
            i =>
            {
                // A heading from -80 to 80 on the cave's oval floor, drawn in to 0.88 so that
                // things stand clear of the wall. The height set below sinks their feet 0.05 into
                // the ledge.
                var place = Quaternion.Euler(0, -80 + i * 16, 0) * Vector3.Forward * CaveSize * 0.88f;
                return (
                    i % 2 == 0
                        ? Fern(FernLight).Scaled(1.15f)
                        : Minerals.Crystals(gems[i % 3], 0.7f + i % 3 * 0.15f).Glowing(0.8f)
                ).At(place.WithY(LedgeHeight - 0.05f));
            }
        );
        var fromRoof = Shape.Scatter(
            16,
            3,
            chance =>
            {
                // These ranges keep the roots on the roof, away from the mouth's edge and at least
                // about 0.6 above the floor. Pointing along -root makes the crystals hang inwards,
                // towards the middle of the threshold.
                var root = OnVault(chance.Between(0.18f, 0.82f), chance.Between(0.3f, 0.65f));
                return Minerals
                    .Crystal(chance.Pick<Color>(gems), chance.Between(0.25f, 0.42f))
                    .Glowing(0.9f)
                    .Pointing(-root)
                    .At(root);
            }
        );
        return alongWall + fromRoof;
    }

    private static Shape LedgeRock()
    {
        // Radii are shares of the ledge's half size. The last seven points run from 0.96 in to 0
        // at one height, cutting the flat top into rings so that the paint has points to vary
        // over.
        Vector2[] profile =
        [
            new(1.02f, 0),
            new(1.04f, LedgeHeight - 0.06f),
            new(1.01f, LedgeHeight),
            .. Enumerable.Range(0, 7).Select(i => new Vector2(0.96f - i * 0.16f, LedgeHeight)),
        ];
        // Grows with z: the share is 0.6 + 0.6z before noise, so the front edge is nearly all ice
        // and the back nearly all moss.
        var moss = Color.Hex(0x8FE8D8);
        var ledge = Shape
            .Lathe(profile, 40)
            .Scaled(LedgeSize.X / 2, 1, LedgeSize.Y / 2)
            .Paint(point =>
                point.Y < LedgeHeight - 0.01f
                    ? Rock
                    : Color.Mix(Palette.Ice, moss, 0.6f + point.Z * 0.6f + Noise.At(point * 1.5f) * 0.5f)
            )
            .Glowing(0.3f);
        // Headings 160 to 108, mirrored later, leave 40 degrees open at the front for the stairs.
        var boulders = Shape.Each(
            5,
            i =>
                Minerals
                    .Rock(0.44f - i % 2 * 0.08f, i, Rock)
                    .At(
                        Quaternion.Euler(0, 160 - i * 13, 0)
                            * new Vector3(0, 0, 1.04f)
                            * new Vector3(LedgeSize.X, 0, LedgeSize.Y)
                            / 2
                    )
        );
        // Ledge's y is the height of its top and the profile already climbs that far, so WithY(0)
        // keeps it from counting twice. Snow goes on the boulders alone, as it would cover the
        // moss on the level top.
        return (ledge + boulders.SnowedOn().Mirrored()).At(Ledge.WithY(0))
            + LedgeStairs.Build(Palette.Ice, Palette.Sky).Glossy();
    }
}
