/*
 * Builds the living scene behind the title from four independent parts: the keep, the phoenix, the
 * Queen and a turntable with the camera. Motion comes from looping clips on parent nodes, which
 * carry their children along. The two cloud riders are children of the camera, so they keep their
 * place on the screen while the view swings round the keep.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Scenery;
using Glimmerkeep.Content.Toysets;
using Glimmerkeep.Content.VisualEffects;

namespace Glimmerkeep.Content.Launch;

/// <summary>What lives behind the title: the keep turning slowly, the phoenix circling it, and Nirel and Kesto greeting from their clouds.</summary>
internal static class TitleBackdrop
{
    private static readonly Model Cushion = new Model("Cloud")
        .Add(Skies.Cloud(2).Scaled(0.3f, 0.22f, 0.4f).At(0, -0.12f))
        .Shaded(0);

    // The camera goes round the keep instead of the keep round itself, which leaves the shadows as they are.
    private static readonly Clip Turning = Clip.Loop("Turning", 60).Turn(Clip.Self, y: Curve.Wave(38, 60));
    /// <summary>
    /// A full turn of -360 degrees ends where it began, and the bob of 7 seconds fits twice into
    /// 14, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip Circling = Clip.Loop("Circling", 14)
        .Turn(Clip.Self, y: Curve.Line(0, 0, 14, -360))
        .Move(Clip.Self, y: Curve.Wave(0.25f, 7));
    private static readonly Clip Floating = Clip.Loop("Floating", 4).Move(Clip.Self, y: Curve.Wave(0.025f, 4));
    private static readonly Clip Greeting = Clip.Loop("Greeting", 4).Along(Gaits.Idle).Along(Gestures.Wave);
    /// <summary>
    /// The celebration waits 2.5 seconds into the loop of 8, with the idle gait playing beneath it.
    /// </summary>
    private static readonly Clip Rejoicing = Clip.Loop("Rejoicing", 8)
        .Along(Gaits.Idle)
        .Along(Gestures.Celebrate, delay: 2.5f);

    /// <summary>
    /// The parts are built side by side, so none of the three methods here may come to rely on a
    /// node that another makes.
    /// </summary>
    public static IEnumerable<Node> Build() =>
        SideBySide.Build(KeepSet.Build, CirclingPhoenix, GreetingQueen, Turntable);

    private static Node GreetingQueen() =>
        Queen
            .Build()
            .At(0.55f, KeepPlan.TerraceHeight, 0.9f)
            .Turned(y: 180)
            .With(ClipPlayer.Of(Greeting, 0.5f), new BlobShadow());

    /// <summary>
    /// The turntable stands at the origin and the camera 12.2 units from it, so turning this node
    /// swings the camera along an arc.
    /// </summary>
    private static Node Turntable() =>
        new Node("Turntable")
            .With(ClipPlayer.Of(Turning))
            .Holding(
                new Node("Camera")
                    .Tagged(Camera.MainTag)
                    .At(0, 4.3f, -12.2f)
                    .Turned(x: 9)
                    .With(new Camera { FieldOfView = 40 })
                    .Holding(Riding(Nirel.Build(), Greeting, side: -1), Riding(Kesto.Build(), Rejoicing, side: 1))
            );

    /// <summary>
    /// The orbit node turns about its own centre and the flier hangs 4.3 units out, which makes
    /// that the radius of the circle. The wake hangs from the flier too, so it follows the bird.
    /// </summary>
    private static Node CirclingPhoenix() =>
        new Node("Orbit")
            .At(0, 2.15f, 0.3f)
            .With(ClipPlayer.Of(Circling, 0.55f))
            .Holding(
                new Node("Flier")
                    .At(4.3f, 0)
                    .Turned(z: 14)
                    .Holding(
                        Phoenix.Build().Scaled(1.45f).With(ClipPlayer.Of(PhoenixClips.Fly)),
                        Sprays.Effect("Wake", Sprays.Shimmer(0.2f, 16, 0.26f)).At(0, 0.3f, -0.6f)
                    )
            );

    /// <summary>
    /// The side is -1 for left and 1 for right. It gives x = -1.12 with a heading of 150 degrees,
    /// or x = 1.12 with 210, so that both figures turn in towards the middle.
    /// </summary>
    private static Node Riding(Node figure, Clip clip, int side) =>
        Cushion
            .ToNode()
            .At(side * 1.12f, -0.6f, 2.35f)
            .Turned(x: -6)
            .With(ClipPlayer.Of(Floating, 0.25f + side * 0.2f))
            .Holding(figure.Turned(y: 180 + side * 30).With(ClipPlayer.Of(clip)));
}
