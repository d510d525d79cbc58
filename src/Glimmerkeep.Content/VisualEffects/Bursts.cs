using static Glimmerkeep.Content.VisualEffects.Sprays;

namespace Glimmerkeep.Content.VisualEffects;

/// <summary>Effects that play once, in at most two seconds. <see cref="Sprays.OnCanvas"/> fits any of them to a window.</summary>
internal static class Bursts
{
    /// <summary>The heights of a figure's middle and of its collar, just under its chin, for effects spawned at its feet.</summary>
    private const float Waist = 0.36f,
        Collar = 0.32f;

    private static readonly Color[] Party = [Palette.Gold, Palette.Rose, Palette.Teal, Palette.Violet];

    private static readonly Mesh Gem = Jewel.Cut.ToMesh();

    private static readonly Clip Whirl = new Clip(nameof(Whirl), 1.1f)
        .Turn(Clip.Self, y: Curve.Line(0, 0, 1.1f, 900))
        .Move(Clip.Self, y: Curve.Line(0, 0, 1.1f, Collar - 0.07f));

    /// <summary>A cloud that hides a figure standing at its origin, as it comes or goes.</summary>
    public static Node Poof() =>
        new Node(nameof(Poof)).Holding(
            Effect("Cloud", Cloud(26, 0.48f, 0.33f), Scatter(ParticleLook.Star, 8, 0.13f, 0.65f, Palette.Gold))
                .At(0, Waist)
        );

    /// <summary>A wish that ran out of time.</summary>
    public static Node Fizzle() =>
        Effect(nameof(Fizzle), Scatter(ParticleLook.Puff, 9, 0.18f, 0.22f, Palette.Snow, Palette.Stone));

    public static Node Click() =>
        Effect(
            nameof(Click),
            Ripple(0.5f, Palette.Snow),
            Scatter(ParticleLook.Star, 7, 0.11f, 0.26f, Palette.Gold, Palette.Lamplight)
        );

    public static Node Hearts() =>
        Effect(
            nameof(Hearts),
            Ripple(0.7f, Palette.Blossom),
            Fountain(ParticleLook.Heart, 3, 0.22f, Palette.Rose, Palette.Rose.Lighter(0.25f)),
            Glints()
        );

    public static Node Gems()
    {
        var gems = Fountain(ParticleLook.Dot, 2, 0.14f, Color.White);
        (gems.Mesh, gems.Spin, gems.SizeOverLife) = (Gem, (120, 260), [0.2f, 1, 1, 1, 1, 0]);
        return Effect(nameof(Gems), Ripple(0.7f, Palette.Lamplight), gems, Glints());
    }

    /// <summary>Something new has opened: the largest of them.</summary>
    public static Node Unlock() =>
        Effect(
            nameof(Unlock),
            Ripple(1.7f, Palette.Lamplight),
            Ripple(1.2f, Palette.Snow, delay: 0.15f),
            Scatter(ParticleLook.Sparkle, 18, 0.26f, 0.8f, Palette.Lamplight, Palette.Snow),
            Fountain(ParticleLook.Star, 8, 0.18f, Party)
        );

    /// <summary>
    /// A puff that hides the robe of a figure standing at its origin as it changes, and two ribbons of stars that wind up
    /// round the new one, all below her chin, so that her face shows throughout.
    /// </summary>
    public static Node DressUp() =>
        new Node(nameof(DressUp)).Holding(
            Effect("Cloud", Cloud(18, 0.3f, 0.13f)).At(0, Collar / 2),
            new Node(nameof(Whirl))
                .With(ClipPlayer.Of(Whirl))
                .Holding(
                    Effect("Stars", Ribbon(ParticleLook.Star, Party)).At(0.3f, 0),
                    Effect("Glints", Ribbon(ParticleLook.Sparkle, Palette.Lamplight, Palette.Snow)).At(-0.3f, 0)
                )
        );

    /// <summary>Puffs that are gone as soon as what they hid, rather than left hanging in the air as the camera moves on.</summary>
    private static Emitter Cloud(int count, float size, float reach)
    {
        var cloud = Scatter(ParticleLook.Puff, count, size, reach, Palette.Snow, Palette.Cream, Palette.Blossom);
        (cloud.Life, cloud.ColorOverLife) = (
            (0.35f, 0.6f),
            [Color.White, Color.White, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)]
        );
        return cloud;
    }

    private static Emitter Glints() => Scatter(ParticleLook.Sparkle, 8, 0.16f, 0.4f, Palette.Lamplight, Palette.Snow);

    private static Emitter Ribbon(ParticleLook look, params Color[] colors) =>
        new()
        {
            Look = look,
            RateByDistance = 14,
            Loops = false,
            Duration = Whirl.Length,
            Life = 0.6f,
            Size = (0.08f, 0.14f),
            Spin = (-120, 120),
            Colors = colors,
        };
}
