/*
 * Checks how a canvas fits the screen, places its nodes, lists what it draws and lays out a grid.
 * Most tests build a canvas in a TestWorld, change the screen or a node, step a frame so that the
 * layout follows, and compare world positions converted to pixels. The drawing test reads the item
 * list and the grid test calls Arrange, both without stepping a frame.
 */
namespace Diorama.Tests.Canvas;

public class CanvasTests
{
    /// <summary>
    /// The design is 1280 by 720, and the smaller of the two screen ratios sets the scale. For 1024
    /// by 768 the ratios are 0.8 and 1.067, so the height grows to 768 / 0.8 = 960; for 2560 by
    /// 1080 they are 2 and 1.5, so the width grows to 2560 / 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2560, 1080, 1706.667f, 720)]
    public void FillsItsCamerasViewAndNeverShowsLessThanTheDesign(int width, int height, float wide, float high)
    {
        using var world = new TestWorld();
        var canvas = Scene.Add(CanvasRoot.Build("Canvas")).Get<CanvasRoot>();
        var corner = new Node("Corner").Pinned(Anchor.TopRight).Copy(canvas.SafeArea.Node);

        // The size changes after the canvas is built, so the step must refit a canvas that already
        // exists.
        world.World.Device.ScreenSize = new Vector2(width, height);
        world.Step();

        AssertNear(new Vector2(wide, high), canvas.SafeArea.Size);
        AssertNear(Screen.Size, canvas.Camera.WorldToScreen(corner.Position).XY);
        AssertNear(Screen.Size, CanvasRoot.WorldToScreen(corner.Position.XY));
        AssertNear(Vector2.Zero, canvas.Node.Position.XY);
    }

    [Fact]
    public void TheSafeAreaKeepsClearOfANotchAndAVeilReachesUnderIt()
    {
        // The area starts at (100, 20) and ends at (1280, 720), the screen's own far corner, so
        // only the left and bottom edges are inset.
        using var world = new TestWorld(device: new Device { SafeArea = new Rect(100, 20, 1180, 700) });
        var canvas = Scene.Add(CanvasRoot.Build("Canvas")).Get<CanvasRoot>();

        AssertNear(new Vector2(100, 20), CanvasRoot.WorldToScreen(canvas.SafeArea.WorldRect.Min));
        AssertNear(Screen.Size, CanvasRoot.WorldToScreen(canvas.SafeArea.WorldRect.Max));

        var veil = new Node("Veil").FillingScreen().Copy(canvas.SafeArea.Node).Get<Frame>();
        AssertNear(Vector2.Zero, CanvasRoot.WorldToScreen(veil.WorldRect.Min));
        AssertNear(Screen.Size, CanvasRoot.WorldToScreen(veil.WorldRect.Max));
    }

    [Fact]
    public void APositionSetInTheWorldBecomesTheOffsetAndSurvivesCopyingAndReparenting()
    {
        using var world = new TestWorld();
        var canvas = Scene.Add(CanvasRoot.Build("Canvas"));
        var node = new Node("Pin").Pinned(Anchor.BottomLeft, 5, 5).Copy(canvas);
        var panel = new Node("Panel").Sized(200).At(300, 0).Copy(canvas);

        node.Position = CanvasRoot.ScreenToWorld(new Vector2(100, 50)).WithZ(2);
        world.Step();
        AssertNear(new Vector2(100, 50), node.Get<Frame>().Offset);
        AssertNear(new Vector2(100, 50), node.Copy(panel).Get<Frame>().Offset);

        // The panel stands off centre, so keeping the old offset under the new parent would move
        // the node. Its world position must hold through the next layout, depth included.
        node.SetParent(panel);
        world.Step();
        AssertNear(new Vector2(100, 50), CanvasRoot.WorldToScreen(node.Position.XY));
        Assert.Equal(2, node.Position.Z, 3);
    }

    [Fact]
    public void DrawsInHierarchyOrderWithTheTintsAndClipsAbove()
    {
        using var world = new TestWorld();
        var canvas = Scene.Add(
            CanvasRoot
                .Build("Canvas")
                .Holding(
                    new Node("Near").Showing(null).At(0, 0, -50),
                    new Node("View")
                        .Sized(144)
                        .Masked()
                        .With(new Group { Alpha = 0.5f })
                        .Holding(
                            new Node("Model").With(new MeshRenderer()).OnLayer(9),
                            new Node("Hidden").Showing(null).Inactive(),
                            new Node("Text").Sized(10).With(new Group { Alpha = 0.5f }, new Label())
                        ),
                    new Node("Far").Showing(null).At(0, 0, 50)
                )
        );

        // Near and Far have depths that contradict their order in the tree, which must win. The
        // inactive node gives no item. Group alphas multiply downwards: Model gets 0.5 and Text
        // 0.5 * 0.5 = 0.25.
        var items = canvas.Get<CanvasRoot>().Items;
        Assert.Equal(["Near", "Model", "Text", "Far"], items.Select(item => item.Drawn.Node.Name));
        Assert.Equal([1, 0.5f, 0.25f, 1], items.Select(item => item.Tint.A));
        // The clip is in world units: a view sized 144 comes out as 2.
        AssertNear(new Vector2(2), items[1].Clip.Size);
    }

    [Fact]
    public void AGridSkipsHiddenAndIgnoredChildrenAndCentresItsLastRow()
    {
        static Node Cell() => new Node("Cell").Sized(100, 40);
        var grid = new Node("Grid")
            .InGrid(2, 10, 20)
            .Holding(Cell(), Cell().Inactive(), Cell(), Cell().With(new LayoutItem { IsIgnored = true }), Cell());
        grid.Get<Layout>().Hugs = true;

        // Three cells count, so there are two rows: the width is 2 * 100 + 10 = 210 and the height
        // 2 * 40 + 20 = 100. The lone last cell sits at x = 0, while the skipped ones keep their
        // default position.
        grid.Get<Frame>().Arrange();

        Assert.Equal(new Vector2(210, 100), grid.Get<Frame>().Size);
        Assert.Equal(
            [new(-55, 30), default, new(55, 30), default, new Vector2(0, -30)],
            grid.Children.Select(cell => cell.LocalPosition.XY)
        );
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
