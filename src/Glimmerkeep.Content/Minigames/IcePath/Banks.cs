/*
 * Surrounds a lake of any length with scenery made of a few shared models. Around repeats three
 * seeded stretches along x, then sets Landing at the origin and Camp at the far end. Each stretch
 * holds both the far and the near shore, so one node dresses both sides of the lake. Shore
 * supplies the snowfield for the sides and, through EndShore, for the two ends.
 */
using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The snowy shores of a lake that begins at the origin: woods behind, drifts in front, Tobrin's camp at the end.</summary>
internal static class Banks
{
    /// <summary>
    /// Seven rows of 1.5625 make a breadth of 10.9375, so the shores start about 5.47 from the
    /// middle line.
    /// </summary>
    private const float HalfBreadth = PathLevels.Rows * PathLevels.TileSize / 2;
    private const float Stretch = 8;
    private const float Width = 30;

    /// <summary>
    /// The numbers 0 to 2 serve both as random seeds and as indices into Winter.Jewels, so more
    /// stretches need as many jewels.
    /// </summary>
    private static readonly Model[] Stretches = [.. Enumerable.Range(0, 3).Select(Shores)];

    private static readonly Model Landing = new Model(nameof(Landing))
        .Add(
            EndShore().Flipped(),
            Masonry.Lantern().Scaled(2.6f).At(-0.7f, 0.1f).Row(2, Vector3.Forward * 3.4f),
            Winter.Snowman().Scaled(1.3f).Turned(y: -25).At(-1.5f, 0.15f, 4.4f)
        )
        .Still()
        .Shaded(0);

    private static readonly Model Camp = new Model(nameof(Camp))
        .Add(
            EndShore(),
            Winter.Tent().Scaled(1.5f).Turned(y: 35).At(2.4f, 0.15f, 2.2f),
            Winter.Campfire().Scaled(1.3f).At(2.3f, 0.18f, -1),
            Masonry.Lantern(0.7f).Scaled(2.6f).At(0.5f, 0.1f).Row(2, Vector3.Forward * 7),
            Masonry.Bunting(new(0, 0.78f, -1.35f), new(0, 0.78f, 1.35f), 12).Scaled(2.6f).At(0.5f, 0)
        )
        .Still()
        .Shaded(0);

    /// <summary>
    /// The extra seven stretches carry the shore at least 24 past each end. A length of 31.25 gives
    /// 3 + 7 = 10 stretches, centred from x = -20 to 52 and so covering -24 to 56.
    /// </summary>
    public static Node Around(float length) =>
        new Node(nameof(Banks))
            .Holding(
                Enumerable
                    .Range(0, (int)(length / Stretch) + 7)
                    .Select(i => Stretches[i % Stretches.Length].ToNode().At((i - 2.5f) * Stretch, 0))
            )
            .Holding(Landing.ToNode(), Camp.ToNode().At(length, 0));

    private static Model Shores(int seed)
    {
        var chance = new Chance(seed);
        // Integer division splits the firs into a front row of four and a back row of three, which
        // stands 2.2 deeper and half a place along, in the gaps.
        var wood = Shape.Each(
            7,
            i =>
                Winter
                    .Fir(i < 4 ? 12 : 8)
                    .Scaled(chance.Between(1.5f, 2.3f))
                    .At(Along(i % 4 + i / 4 * 0.5f, 4), 0.1f, 1.7f + i / 4 * 2.2f + chance.Between(-0.3f, 0.4f))
        );
        var trinkets = Shape.Of(
            Winter.Boulder(1, seed).At(-2.2f, 0.15f, 0.7f),
            Minerals.Crystals(Winter.Jewels[seed], 1).At(0.3f, 0.15f, 0.6f),
            Winter.BerryBush(seed).Scaled(1.9f).At(2.6f, 0.2f, 0.7f)
        );
        var far = Shore(Stretch, seed) + wood + trinkets;
        // The near shore gets no firs, since the camera looks across it. A negative x scale
        // mirrors the trinkets, so the two shores don't match.
        var near = Shore(Stretch, seed + 3) + trinkets.Scaled(-0.8f, 0.8f, 0.8f).At(0, 0, 0.5f);
        return new Model(nameof(Shores))
            .Add(far.At(0, 0, HalfBreadth), near.Scaled(1, 1, -1).At(0, 0, -HalfBreadth))
            .Still()
            .Shaded(0);

        float Along(float place, int places) =>
            ((place + 0.4f) / places - 0.5f) * Stretch + chance.Between(-0.4f, 0.4f);
    }

    private static Shape EndShore() =>
        Shore(HalfBreadth * 2, 9).Turned(y: 90)
        + Shape.Each(5, i => Winter.Fir().Scaled(1.6f + i % 2 * 0.5f).At(4.6f + i % 2 * 1.8f, 0.1f, (i - 2) * 2.3f));

    /// <summary>A snowfield that reaches along +z from a billowing edge on the x axis.</summary>
    private static Shape Shore(float length, int seed)
    {
        // A side of 8 gets 6 drifts and an end of 10.9375 gets 8, spread evenly over the length.
        var count = (int)(length / 1.3f);
        // Squaring v packs the sheet's rows near the water: the first step reaches z = 1.13, the
        // last 30.3.
        var field = Shape
            .Sheet(4, 6, (u, v) => new((u - 0.5f) * length, 0.14f, 0.3f + v * v * Width))
            .Paint(point => Color.Mix(Palette.Snow, Winter.Shade, 0.35f + point.Z / 7))
            .Matte();
        return field
            + Shape.Each(
                count,
                i =>
                    Winter
                        .Drift(2.1f, 0.5f + (i + seed) % 3 * 0.1f, seed + i)
                        .At(((i + 0.5f) / count - 0.5f) * length, 0, 0.42f)
            );
    }
}
