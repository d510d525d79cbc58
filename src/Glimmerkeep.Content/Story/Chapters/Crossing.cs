using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Creatures;
using static Glimmerkeep.Content.Story.Blocking;

namespace Glimmerkeep.Content.Story;

/// <summary>The frozen lake, and the lonely troll on it.</summary>
internal static class Crossing
{
    private static readonly Clip Hugging = Clip.Loop(nameof(Hugging), 1.6f).Along(TrollClips.Hug, delay: -0.7f);

    private static readonly Clip OpenArms = Clip.Loop(nameof(OpenArms), 0.6f)
        .Along(TrollClips.Walk)
        .Turn(Decorations.Parts.Body, x: -6)
        .Laughing();

    public static Node Waving() =>
        Slide.Of(
            LocEnum.id_Script_Nirel_Path1,
            Places.Lake,
            Air.Radiance(220, 80, 300),
            Tobrin.Build().Acting(Mime.Greet).Standing(220, 0, -15, 0.55f),
            Nirel.Build().Acting(Gestures.LookAround, from: 0.3f).Standing(-270, -250, 55, 1.25f),
            Air.Snow()
        );

    public static Node ThinIce() =>
        Slide.Of(
            LocEnum.id_Script_Nirel_Path2,
            Places.Lake,
            Tobrin.Build().Acting(Mime.Shiver).Standing(300, 0, -15, 0.45f),
            Keepsakes.ThinIce().Aloft(110, -160).Moving(size: [(0.3f, 0.75f), (1.2f, 1, Ease.Spring)]),
            Nirel.Build().Acting(Mime.Teeter).Standing(-200, -205, Right, 1.2f),
            Air.Snow()
        );

    public static Node TrollComes() =>
        Slide.Of(
            LocEnum.id_Script_Nirel_Path3,
            Places.Lake,
            new Node("Suitor")
                .Holding(Troll.Build().Playing(OpenArms).Standing(-170, -205, Right, 1.4f), Air.Hearts(-170, 150))
                .Arriving(-300, 0, 0, 3.5f),
            Nirel.Build().Acting(Gestures.Startle, from: 1).Standing(240, facing: Left, size: 1.05f),
            Air.Snow()
        );

    public static Node Caught() =>
        Slide.Of(
            LocEnum.id_Script_Nirel_Caught_By_Troll1,
            Places.Lake,
            Troll.Build().Playing(OpenArms).Standing(-110, -205, Right, 1.55f).Arriving(-330, 0, 0, 1.2f),
            Nirel.Build().Acting(Gestures.Startle, from: 0.9f).Standing(130, facing: -20, size: 1.1f),
            Air.Flurry(40, 40).Appearing(at: 1)
        );

    public static Node Hug() =>
        Slide.Of(
            LocEnum.id_Script_Nirel_Caught_By_Troll2,
            Places.Lake,
            Air.Radiance(0, -30, 760, Palette.Blossom),
            new Node(nameof(Hug))
                .Holding(
                    Troll.Build().Playing(Hugging).Turned(y: -25).Scaled(1.55f),
                    Nirel.Build().Acting(Mime.Squeezed).At(-0.27f, 0.02f, 0.42f).Turned(y: 15, z: -8)
                )
                .Standing(-50, -215, size: 1.1f),
            Air.Hearts(0, 170)
        );

    public static Node Giggles() =>
        Slide.Of(
            LocEnum.id_Script_Nirel_Caught_By_Troll3,
            Places.Lake,
            Troll.Build().Acting(TrollClips.Idle, TrollClips.Hoot, from: 2).Standing(-270, -170, 25, 1.15f),
            Nirel.Build().Acting(Mime.Giggle).Standing(90, -245, size: 1.35f),
            Air.Flurry(90, -30)
        );
}
