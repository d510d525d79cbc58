/*
 * Builds the props of the snowy scene: two crystal clusters, a fishing hole and a decorated fir.
 * The crystals share Cluster and differ in id, colour and prize. Each prop puts its still parts
 * under Whole and its liveliest piece on Charm, then gets its idle and use clips through
 * Answering, which plays the idle on beneath the answer.
 */
using Glimmerkeep.Content.Scenery;
using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.Cast.Staging;
using static Glimmerkeep.Content.Decorations.Antics;

namespace Glimmerkeep.Content.Decorations;

/// <summary>What grows and glitters in the snow.</summary>
internal static class Frost
{
    public static Shape Drift(float width) => Trim.Mound(width, 0.05f).Paint(Palette.Ice, Palette.Snow);

    public static Prop BlueCrystal() => Cluster(nameof(BlueCrystal), Color.Hex(0x1470FF), Trim.Star(0.06f));

    public static Prop PinkCrystal() => Cluster(nameof(PinkCrystal), Color.Hex(0xFF3FA4), Minerals.HeartCrystal(0.17f));

    /// <summary>A fishing hole, whose fish leaps for whoever visits.</summary>
    public static Prop IcePit()
    {
        // Nine blocks stand 40 degrees apart. Their inner corners lie about 0.211 from the centre,
        // so the water's radius of 0.22 reaches beneath them and leaves no gap.
        var blocks = Shape
            .Box(0.15f, 0.09f, 0.075f, 0.011f)
            .At(0, 0, 0.235f)
            .Around(9)
            .Paint(Palette.Sky, Palette.Snow)
            .Glossy();
        var water = Shape.Cylinder(0.22f, 0.04f, sides: 14).Paint(Color.Hex(0x2F8FE0)).Glossy().Glowing(0.3f);
        var rod =
            Shape
                .Tube(
                    [new(-0.22f, 0.05f, -0.14f), new(-0.19f, 0.33f, -0.12f), new(-0.06f, 0.5f, -0.07f)],
                    0.014f,
                    0.008f,
                    6
                )
                .Paint(Palette.Wood)
            + Shape.Rod(new(-0.06f, 0.5f, -0.07f), new(-0.06f, 0.36f, -0.07f), 0.003f, sides: 4).Paint(Palette.Snow)
            + Shape.Ball(0.027f, 8).At(-0.06f, 0.35f, -0.07f).Paint(Palette.Rose);
        var head = new Noggin(0.17f, 0.15f, 0.2f);
        var fins =
            Trim.Lobe(0.06f, 0.1f).Fanned(2, 70).Turned(x: -70).At(0, 0, -0.08f)
            + Trim.Lobe(0.05f, 0.07f).Turned(z: -110).At(0.07f, -0.01f).Mirrored()
            + Trim.Lobe(0.08f, 0.06f).Turned(y: 90).At(0, 0.05f);
        // The head serves as the whole fish, with fins set straight on it. Eyes are added to the
        // Charm joint, so they leap and turn with the body.
        var fish = Shape
            .Of(
                head.Bare().Paint(Palette.Gold, Palette.Ember).Glossy(),
                fins.Paint(Palette.Rose),
                head.Wrap(Cast.Features.Smile(0.05f).At(0, -0.025f))
            )
            .Joint(Charm, new(0.03f, 0.12f, 0.02f))
            .Turned(x: -12)
            .Add(head.Eyes(Palette.Teal, 0.05f, new(0.04f, 0.015f)));
        // Three leaps of one second fill the time from 1 to 4, and the somersault falls within the
        // second. It ends on a full −360, which looks the same as no turn, so nothing has to
        // unwind.
        return Piece(nameof(IcePit), (blocks + water + rod).Joint(Whole).Add(fish))
            .Answering(
                Idle().Blinking(2).Move(Charm, y: Wave(0.02f, 1.6f)).Turn(Charm, y: Wave(22, 2.4f)),
                use =>
                    use.Move(Charm, y: Hops(0.3f, 1, -1) * During(1, 4, 0.01f))
                        .Turn(Charm, x: [(2.1f, 0), (2.9f, -360)])
                        .Delighted()
            );
    }

    public static Prop WinterTree()
    {
        // Whole-number division sorts the baubles into three tiers of four, higher and closer in
        // as the tree narrows. For i = 5 the tier is 1: height 0.38, distance 0.21, angle 450 +
        // 45, or 135. Dividing as floats would wind them into a spiral.
        var baubles = Shape.Each(
            12,
            i =>
                Shape
                    .Ball(0.03f, 7)
                    .Paint(Plants.Petals[i % Plants.Petals.Length])
                    .Glossy()
                    .Glowing(0.4f)
                    .At(0, 0.19f + i / 4 * 0.19f, 0.27f - i / 4 * 0.06f)
                    .Turned(y: i * 90 + i / 4 * 45)
        );
        var tree = (Drift(0.46f) + Plants.Fir(Palette.Leaf, snowy: true).Scaled(0.66f) + baubles)
            .Joint(Whole)
            .Add(Trim.Star(0.085f).Joint(Charm, new(0, 0.9f, 0)));
        return Piece(nameof(WinterTree), tree)
            .Answering(Idle().Twinkling(), use => use.Twirling().Turn(Whole, z: Wave(4, 0.78f) * Busy));
    }

    /// <summary>
    /// The prize floats on Charm above the spires, which have a joint of their own so that they can
    /// shake without it.
    /// </summary>
    private static Prop Cluster(string id, Color color, Shape prize)
    {
        const string spires = "Spires";
        var pebbles = Shape.Each(5, i => Minerals.Rock(0.13f, i).At(0, 0.01f, 0.19f).Turned(y: i * 72 + 30));
        var cluster = (Drift(0.52f) + pebbles)
            .Joint(Whole)
            .Add(
                (Minerals.Crystals(color, 0.5f) + Minerals.Crystals(color, 0.2f).At(0.13f, 0, 0.13f)).Joint(spires),
                prize.Joint(Charm, new(0, 0.59f, 0))
            );
        // The spires jerk three times between 1 and 2.5, then sink to three quarters and spring
        // back. At that same 2.5 the prize rises, grows to 1.6 and begins two full turns, so these
        // times must change together.
        return Piece(id, cluster)
            .Answering(
                Idle().Move(Charm, y: Wave(0.015f, 2.4f)).Turn(Charm, y: Wave(30, 4.8f)),
                use =>
                    use.Turn(spires, x: Hops(7, 0.5f) * During(1, 2.5f))
                        .Squash(spires, Boing(2.5f, 0.25f))
                        .Move(Charm, y: 0.16f * During(2.5f, UseLength, 0.4f))
                        .Scale(Charm, 1 + 0.6f * During(2.5f, UseLength, 0.4f))
                        .Turn(Charm, y: [(2.5f, 0), (Leaving, 720, Ease.Out)])
            );
    }
}
