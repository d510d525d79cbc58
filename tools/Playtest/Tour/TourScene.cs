/*
 * Assembles a scene in which figures, walking, particles and a canvas can all be seen at once.
 * Build returns the top nodes, with Floors and Canvas making the larger parts. Of the figures
 * standing in the world, only Nirel has a Walker and a Stroller: a click on the floors reaches
 * Ground, which sends that Walker to the point hit. The route may lead round the tree and over the
 * links between the stair landings.
 */
using Glimmerkeep.Content;
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Scenery;
using Glimmerkeep.Content.Toysets;
using static Glimmerkeep.Content.Toysets.KeepPlan;

namespace Playtest.Tour;

/// <summary>A little of everything that the engine does, with none of the game's rules.</summary>
internal static class TourScene
{
    /// <summary>
    /// Half the width of the tree's round obstacle, which is therefore 0.4 across.
    /// </summary>
    public const float TreeRadius = 0.2f;

    /// <summary>
    /// All three share the same height and depth, so the tree stands on the straight line from
    /// Start to BeyondTree, and a walk between them has to bend round it.
    /// </summary>
    public static readonly Vector3 Start = new(-2.3f, 0, -1.4f),
        Tree = new(-1.3f, 0, -1.4f),
        BeyondTree = new(0.2f, 0, -1.4f);

    /// <summary>
    /// The border is a third of the 90 units, which is 30. The rounded corners end at 3 + 26 = 29,
    /// inside it, so they can keep their shape on both the tall panel and the wide greeting.
    /// </summary>
    private static readonly SvgSprite Card = new(() =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 90 90"><rect x="3" y="3" width="84" height="84" rx="26" fill="{Palette.Cream}" stroke="{Palette.Gold}" stroke-width="6"/></svg>"""
    )
    {
        Border = new(1 / 3f),
    };

    public static IEnumerable<Node> Build() =>
        [
            new Node("Camera")
                .Tagged(Camera.MainTag)
                .At(0.5f, 4.3f, -8.3f)
                .LookingAt(new(0.5f, 1.05f, 0))
                .With(new Camera { FieldOfView = 40 }),
            KeepSet.Build(),
            Floors(),
            new Model("Tree")
                .Add(Plants.Tree(Plants.Foliage, Palette.Gold).Scaled(0.7f))
                .Still()
                .ToNode()
                .At(Tree)
                .With(new Obstacle { Size = new(TreeRadius * 2), IsRound = true }),
            Nirel
                .Build()
                .At(Start)
                .Turned(y: 160)
                .With(new Walker(), new Animator { Graph = Stroller.Graph }, new Stroller(), new BlobShadow()),
            Queen.Build().At(Throne).Turned(y: 170).With(ClipPlayer.Of(Gaits.Idle), new BlobShadow()),
            Kesto.Build().At(LawnPlaces[5]).Turned(y: 200).With(ClipPlayer.Of(Gestures.Cheer), new BlobShadow()),
            new Node("Hearts")
                .At(Pond)
                .With(
                    new Emitter
                    {
                        Look = ParticleLook.Heart,
                        From = Nozzle.Cone(18),
                        Rate = 9,
                        Speed = (1.4f, 1.8f),
                        Gravity = 2.2f,
                        Life = 1.3f,
                        Colors = [Palette.Rose, Palette.Gold],
                    }
                ),
            Canvas(),
        ];

    /// <summary>
    /// Zipping the landings with themselves, one skipped, pairs each with the next: four landings
    /// would give three links.
    /// </summary>
    private static Node Floors() =>
        new Node("Floors")
            .With(new Ground())
            .Holding([
                Floor(new Rect(-3, -2.2f, 6, 1.7f), 0),
                Floor(Terrace, TerraceHeight),
                .. GrandStairs.Landings.Zip(GrandStairs.Landings.Skip(1), Link),
            ]);

    /// <summary>
    /// The rectangle is a plan seen from above, so its Y becomes depth: the lower floor's centre is
    /// at (0, 0, -1.35). The thin collider gives Ground's ray something to hit over the same area
    /// that can be walked.
    /// </summary>
    private static Node Floor(Rect area, float height) =>
        new Node("Floor")
            .At(area.Center.X, height, area.Center.Y)
            .With(
                WalkableFloor.Rectangle(area.Width, area.Height),
                new BoxCollider { Size = new(area.Width, 0.01f, area.Height) }
            );

    /// <summary>
    /// The far end is a child of the link, so its place is given relative to the near end. Holding
    /// must come before With, as it is what assigns end.
    /// </summary>
    private static Node Link(Vector3 from, Vector3 to) =>
        new Node("Link")
            .At(from)
            .Holding(new Node("End").At(to - from).As(out var end))
            .With(new FloorLink { FarEnd = end });

    private static Node Canvas()
    {
        Node[] figures =
        [
            Velmira.Build(),
            Tobrin.Build(),
            Queen.Build(),
            Kesto.Build(),
            Nirel.Build(1),
            Nirel.Build(2),
            Nirel.Build(3),
        ];
        var cells = figures.Select(
            (figure, i) => new Node($"Cell{i}").Sized(130, 170).Holding(figure.At(0, -78).Turned(y: 195).Scaled(235))
        );
        // Seven cells of 170 need 1190 in height, while the panel's 620 less a margin of 10 at
        // each side leaves 600, so the column has to scroll.
        var shelf = new Node("Shelf")
            .Stretched(10)
            .CatchingPointer()
            .ScrollingDown(new Node("Figures").InColumn().Holding(cells));
        // The greeting is in Greek, so the label must draw accented letters from outside the Latin
        // alphabet.
        var words = new Label { Text = "Καλώς ήρθες στο κάστρο!", Color = Palette.Ink };

        var canvas = CanvasRoot.Build("Canvas");
        // Both cards hang from the safe area's node, but the canvas is what is returned, as the
        // root of the whole tree.
        canvas
            .Get<CanvasRoot>()
            .SafeArea.Node.Holding(
                new Node("Panel").Sized(160, 620).Pinned(Anchor.Right, -100).Showing(Card).Holding(shelf),
                new Node("Greeting")
                    .Sized(470, 76)
                    .Pinned(Anchor.TopLeft, 255, -58)
                    .Showing(Card)
                    .Holding(new Node("Words").Stretched(16, 8).With(words))
            );
        return canvas;
    }
}
