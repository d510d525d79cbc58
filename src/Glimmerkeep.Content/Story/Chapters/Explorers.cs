/*
 * Builds the slides in which Nirel reaches Tobrin and the two look for treasure among sleeping
 * trolls. The public methods each return a new slide; Buried and Hush fill theirs through the
 * helpers Treasure and Sleeper, which group a prop or troll with its snowdrift and effects. The
 * helpers multiply their offsets by size, so a smaller, farther group keeps its proportions.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Decorations;
using static Glimmerkeep.Content.Story.Blocking;

namespace Glimmerkeep.Content.Story;

/// <summary>Nirel reaches Tobrin, and they go looking for treasure.</summary>
internal static class Explorers
{
    /// <summary>
    /// One breath lasts the whole 2.4-second loop, so the squash joins up when it repeats.
    /// </summary>
    private static readonly Clip Snoring = Clip.Loop(nameof(Snoring), 2.4f)
        .Squash(Troll.Ball, 1 + Curve.Wave(0.05f, 2.4f))
        .Beaming();

    /// <summary>
    /// RunningIn and Arriving both end at 1.4; if they differed, Nirel would run on the spot or
    /// slide without running.
    /// </summary>
    public static Node Across() =>
        Slide.Of(
            LocEnum.id_Script_Meet_Tobrin1,
            Places.Lake,
            Nirel
                .Build()
                .Acting(Mime.Invite.RunningIn(until: 1.4f))
                .Standing(-160, facing: Right, size: 1.1f)
                .Arriving(-380, 0, 0, 1.4f),
            Tobrin.Build().Acting(Gestures.Cheer).Standing(160, facing: -20, size: 1.1f),
            Air.Glimmer()
        );

    /// <summary>
    /// Offer is copied first, so the laughter goes on this slide's own clip and not on the shared
    /// one.
    /// </summary>
    public static Node Thanks() =>
        Slide.Of(
            LocEnum.id_Script_Meet_Tobrin2,
            Places.Camp,
            Nirel.Build().Acting(Mime.Bless).Standing(-130, -250, Right, 1.3f),
            Tobrin.Build().Acting(Mime.Offer.Copy().Laughing()).Standing(130, -250, Left, 1.3f),
            Air.Hearts(0, 180)
        );

    public static Node Buried() =>
        Slide.Of(
            LocEnum.id_Script_Tobrin_Exploration1,
            Places.Camp,
            Treasure(400, -130, size: 0.7f, at: 1.6f),
            Treasure(130, -215, size: 1.15f, at: 0.6f),
            Tobrin.Build().Acting(Mime.Point).Standing(-260, facing: Right, size: 1.15f),
            Air.Snow()
        );

    /// <summary>
    /// Tobrin creeps from -170 to 20 at an even pace for the length of the slide, so he does not
    /// come to rest between the sleepers.
    /// </summary>
    public static Node Hush() =>
        Slide.Of(
            LocEnum.id_Script_Tobrin_Exploration2,
            Places.Camp.AtNight,
            Sleeper(-380, -140, size: 0.85f),
            Sleeper(340, -200, size: 1.15f),
            Tobrin
                .Build()
                .Acting(Mime.Tiptoe)
                .Standing(20, -240, Right, 1.15f)
                .Arriving(-190, 0, 0, Slide.Seconds, Ease.Linear),
            Air.Snow()
        );

    /// <summary>
    /// Drift and twinkles show from the start and mark the spot; glow and chest follow at the given
    /// time. With size 1.15 at y -215 the chest sits about 25 above the drift's base and the glow
    /// about 127. The chest is looked up by its member name, so renaming Fixtures.Chest changes the
    /// key.
    /// </summary>
    private static Node Treasure(float x, float y, float size, float at) =>
        new Node(nameof(Treasure)).Holding(
            Air.Radiance(x, y + 110 * size, 420 * size).Appearing(at),
            Props.Get(nameof(Fixtures.Chest)).Model.ToNode().Aloft(x, y + 22 * size, -15, size).Appearing(at),
            Keepsakes.Drift().Standing(x, y, size: size),
            Air.Twinkles(x, y + 120 * size, 280 * size)
        );

    /// <summary>
    /// The snores start above and beside the troll: for size 1.15 at 340, -200 that is about 420,
    /// 134.
    /// </summary>
    private static Node Sleeper(float x, float y, float size) =>
        new Node(nameof(Sleeper)).Holding(
            Troll.Build().Playing(Snoring).Aloft(x, y, size: size),
            Keepsakes.Drift().Standing(x, y, size: size),
            Air.Snores(x + 70 * size, y + 290 * size)
        );
}
