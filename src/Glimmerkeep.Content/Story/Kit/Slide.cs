using Glimmerkeep.Content.Windows.Kit;
using StoryFrame = KGM.Cutscenes.Frame;

namespace Glimmerkeep.Content.Story;

/// <summary>One moving picture and its line. Places on it are canvas units from its middle; later things cover earlier ones.</summary>
internal static class Slide
{
    public const float Seconds = 5.2f;

    /// <summary>How long before its end a slide asks for the veil.</summary>
    public const float Parting = 0.35f;

    public static readonly Vector2 Size = new(1160, 540);

    /// <summary>From the middle of the picture down to the middle of its line.</summary>
    public const float LineDrop = 320;

    private const string Stage = nameof(Stage),
        Line = nameof(Line);

    private static readonly Clip Telling = new Clip(nameof(Telling), Seconds)
        .Scale(Stage, Curve.Line(0, 1, Seconds, 1.04f))
        .Fade(Line, Curve.During(0, Seconds, Parting))
        .Event(Seconds - Parting, nameof(StoryFrame.OnFxTargetReached))
        .AtEnd(nameof(StoryFrame.OnAnimationDone));

    public static Node Of(LocValue line, Backdrop backdrop, params IEnumerable<Node> scene) =>
        new Node(line.Value)
            .Sized(Size)
            .With(new StoryFrame(), ClipPlayer.Of(Telling))
            .Holding(
                new Node("Picture")
                    .Sized(Size)
                    .Masked()
                    .Holding(new Node(Stage).Sized(Size).Holding([backdrop.Build(Size), .. scene])),
                Labels.Localized(line, 1010, 72, TextStyle.Body with { Size = 31 }).Named(Line).At(0, 2 - LineDrop)
            );

    /// <summary>What the lines are written on, which stays while the slides change.</summary>
    public static Node Caption() => new Node(nameof(Caption)).Holding(Cards.Note("Note", 1090, 104).At(0, -LineDrop));
}
