/*
 * Builds the four slides of the two phoenix chapters, and the still figure that serves as the icon
 * of the second. The slides go through Slide.Of and take their bird from the helper Bird, except
 * the flight, where Riders supplies phoenix and rider together. Growth is told by size alone, so
 * the sizes from one slide to the next depend on each other.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Minigames;
using Glimmerkeep.Content.Windows.Kit;
using static Glimmerkeep.Content.Story.Blocking;

namespace Glimmerkeep.Content.Story;

/// <summary>The phoenix is found, fed, grown and ridden.</summary>
internal static class PhoenixTale
{
    /// <summary>
    /// RunningIn and Arriving share the 0.8, so her legs stop just as she reaches her place, having
    /// come from x -330 to -170.
    /// </summary>
    public static Node Lost() =>
        Slide.Of(
            LocEnum.id_Script_Nurturing1,
            Places.Orchard,
            new Node("Nestling")
                .Holding(Keepsakes.Nest(), Bird(PhoenixClips.Disappointed, every: 2.4f).Scaled(0.65f))
                .Standing(170, facing: -25, size: 1.1f),
            Nirel
                .Build()
                .Acting(Mime.Point.RunningIn(until: 0.8f))
                .Standing(-170, facing: Right, size: 1.15f)
                .Arriving(-160, 0, 0, 0.8f)
        );

    /// <summary>
    /// The bird grows in two jumps, from 0.62 to about 0.74 and then 0.87, and its shadow with it,
    /// as Moving wraps the whole mark.
    /// </summary>
    public static Node Snacks() =>
        Slide.Of(
            LocEnum.id_Script_Nurturing2,
            Places.Orchard,
            Keepsakes.Apples(3).Standing(380),
            Bird(PhoenixClips.Eat, every: 2.2f)
                .Standing(120, facing: -45, size: 0.62f)
                .Moving(size: [(1, 1), (1.6f, 1.2f, Ease.Overshoot), (3.2f, 1.2f), (3.8f, 1.4f, Ease.Overshoot)]),
            Nirel.Build().Acting(Mime.Bless).Standing(-170, facing: 55, size: 1.15f),
            Keepsakes.Apples(1).Aloft(-55, -90).Floating(4),
            Air.Hearts(-20, 200)
        );

    public static Node Grown() =>
        Slide.Of(
            LocEnum.id_Script_Flight1,
            Places.Orchard.AtSunset,
            Air.Radiance(120, 0, 760),
            Bird(PhoenixClips.StretchWings, every: 2.5f).Standing(120, facing: -12, size: 0.92f),
            Nirel.Build().Acting(Mime.Marvel).Standing(-350, facing: Right, size: 0.9f),
            Air.Twinkles(120, 20, 560)
        );

    /// <summary>
    /// The gusts travel left while the riders glide right, which adds to their speed. Floating and
    /// Arriving nest, so bobbing and gliding add up.
    /// </summary>
    public static Node Away() =>
        Slide.Of(
            LocEnum.id_Script_Flight2,
            Places.Heights,
            Air.Stream(Flourishes.Gust, Color.White, 6, 220, Slide.Size, new(-600, -60), 1.6f),
            Riders
                .Carrying(Nirel.Build().Playing(Riders.Riding.Copy().Laughing()))
                .Playing(PhoenixClips.Fly)
                .Aloft(-110, -5, facing: 160, size: 0.44f)
                .Floating(14)
                .Arriving(-280, -110, 0, Slide.Seconds),
            Air.Glimmer()
        );

    public static Node Emblem() => Phoenix.Build().Posed(PhoenixClips.StretchWings, 1.1f);

    /// <summary>
    /// Wraps the clip in a loop of its own, so that it starts again after the given seconds: with
    /// 2.4, at 0, 2.4 and 4.8 within a slide of 5.2. The phoenix's idle is passed explicitly
    /// because Acting would otherwise use Gaits.Idle.
    /// </summary>
    private static Node Bird(Clip clip, float every) =>
        Phoenix.Build().Acting(PhoenixClips.Idle, Clip.Loop(clip.Name, every).Along(clip));
}
