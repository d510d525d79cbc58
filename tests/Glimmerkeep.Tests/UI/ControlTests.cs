/*
 * Drives buttons, dragged lists, toggle groups and paged views in a fresh game world and checks
 * the state they settle in. A test builds its controls and hands them to Show, which puts them on
 * a canvas in the scene. It then sends pointer events through world.Input, or calls the toggles
 * directly, and steps the world so that the controls can respond. Pointer tests press at Centre,
 * so the control under test has to cover that point.
 */
using QVL.UI;

namespace Glimmerkeep.Tests.UI;

public class ControlTests
{
    private static readonly Vector2 Centre = new(640, 360);

    /// <summary>
    /// The button is 100 wide around Centre, so a detour of 200 takes the pointer off it and back
    /// before the release. That case expects no click although the release lands on the button:
    /// leaving once is enough to cancel. With a detour of 0 the pointer stays put, and only the
    /// disabled flag, set while the button is held, stops the click.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 0)]
    [InlineData(200, false, 0)]
    public void APressClicksUnlessItLeftTheButtonOrTheButtonWasDisabled(int detour, bool disable, int clicks) =>
        TestGame.Run(world =>
        {
            var (button, counter) = CountingButton();
            button.m_Events.Add(
                new()
                {
                    m_MainObj = button.Node,
                    m_PunchScale = true,
                    m_PunchValues = [1, 1, 0.9f, 1],
                }
            );
            Show(world, button.Node);

            world.Input.Press(Centre);
            world.Step();
            // 0.9 is the only punch value other than 1, so this proves that the press took hold
            // before the button is disabled or left.
            Assert.Equal(0.9f, button.Node.LocalScale.X);
            button.disabled = disable;
            MoveThrough(world, Centre + new Vector2(detour, 0), Centre);
            world.Input.Release(Centre);
            world.Step(2);

            Assert.Equal(clicks, counter.Total);
            Assert.Equal(1, button.Node.LocalScale.X);
        });

    [Theory]
    [InlineData(5, 1)]
    [InlineData(25, 0)]
    public void OnlyAVeryShortDragOfAListStillClicks(int beyondThreshold, int clicks) =>
        TestGame.Run(world =>
        {
            var (button, counter) = CountingButton();
            var content = new Node("Content").Sized(400, 100).Holding(button.Node);
            Show(world, new Node("List").Sized(400, 100).ScrollingAcross(content).With(new ScrollSelectables()));

            // The grip already lies a full threshold from the press, so the case value is the
            // travel past it: 5 more still clicks, 25 more does not.
            var start = Centre + new Vector2(Pointers.DragThreshold, 0);
            Drag(world, start, start + new Vector2(beyondThreshold, 0));
            Assert.Equal(clicks, counter.Total);
        });

    [Theory]
    [InlineData(EventToggleGroup.Type.OneOrNone, new[] { 1, 2 }, new[] { 2 })]
    [InlineData(EventToggleGroup.Type.OneOrNone, new[] { 1, 1 }, new int[0])]
    [InlineData(EventToggleGroup.Type.AlwaysOne, new[] { 0 }, new[] { 0 })]
    [InlineData(EventToggleGroup.Type.AlwaysOne, new[] { 2, 2 }, new[] { 2 })]
    [InlineData(EventToggleGroup.Type.AnyQuantity, new[] { 2, 1, 0, 1 }, new[] { 2, 0 })]
    public void AGroupKeepsItsRule(EventToggleGroup.Type type, int[] clicks, int[] selected) =>
        TestGame.Run(world =>
        {
            EventToggle[] toggles = [new(), new(), new()];
            var group = new EventToggleGroup { m_Type = type, m_Toggles = toggles };
            Show(
                world,
                new Node("Group").With(group).Holding(toggles.Select(toggle => new Node("Toggle").With(toggle)))
            );

            foreach (var index in clicks)
                toggles[index].CallEvent();
            // The order is that of selection, not of index: clicks 2, 1, 0, 1 leave 2 then 0, as
            // the second click on 1 takes it out. The flags below are read by index, hence the
            // sorted copy there.
            Assert.Equal(selected, group.GetSelectedToggles());
            Assert.Equal(selected.Order(), Enumerable.Range(0, 3).Where(index => toggles[index].toggled));
        });

    /// <summary>
    /// Pages are 400 wide. From page 1 a pull of -4 is too small to turn the page, while -30 moves
    /// on to page 2. A pull of -600, a page and a half, still advances by just one. A start of 7
    /// lies beyond the three pages and has to end on the last, index 2.
    /// </summary>
    [Theory]
    [InlineData(1, -4, 1)]
    [InlineData(1, -30, 2)]
    [InlineData(1, 30, 0)]
    [InlineData(0, 150, 0)]
    [InlineData(0, -600, 1)]
    [InlineData(7, -150, 2)]
    public void APagedViewSnapsToThePageThatADragPullsTowards(int start, int pull, int end) =>
        TestGame.Run(world =>
        {
            var content = new Node("Content")
                .InRow()
                .Holding(Enumerable.Range(0, 3).Select(_ => new Node("Page").Sized(400, 300).With(new LayoutItem())));
            var pages = new ScrollRectHelper
            {
                m_ScrollType = ScrollRectHelper.Focus.FastFocus,
                m_CurrentPanel = start,
                m_Dot = new Node("Dot").Sized(10).Showing(null),
                m_SelectedDot = new Dot(),
                m_LeftArrow = new Node("Left"),
                m_RightArrow = new Node("Right"),
            };
            // Off the middle of the screen, as on a card with a heading.
            var view = new Node("Pages").Sized(400, 300).At(72, 0).ScrollingAcross(content).With(pages);
            var dots = new Node("Dots").Holding(pages.m_Dot);
            Show(world, view, dots, pages.m_LeftArrow, pages.m_RightArrow);

            // The grip lies on the same side as the pull, so the threshold is crossed in the
            // pull's direction and the whole pull comes after it.
            var grip = Centre + new Vector2(Math.Sign(pull) * Pointers.DragThreshold, 0);
            Drag(world, grip, grip + new Vector2(pull, 0));
            world.Run(3);

            Assert.Equal(end, pages.CurrentPanel);
            Assert.Equal(view.Position.X, content.Children[end].Position.X, 0.01f);
            // Unselected dots copy a template whose sprite is null, so having a sprite marks the
            // selected one.
            Assert.Equal(end, Assert.Single(dots.Children, dot => dot.Get<Image>().Sprite != null).SiblingIndex);
            Assert.Equal((end > 0, end < 2), (pages.m_LeftArrow.Active, pages.m_RightArrow.Active));
        });

    private static (EventButton, Counter) CountingButton()
    {
        var (button, counter) = (new EventButton(), new Counter());
        var node = new Node("Button").Sized(100).CatchingPointer().With(button, counter);
        // Add is registered by name with the argument 1, so Total equals the number of clicks.
        button.RegisterEvent(node, nameof(Counter.Add), CallbackHolder.ParameterType.Int, 1);
        return (button, counter);
    }

    private static void Show(TestWorld world, params Node[] nodes)
    {
        var canvas = CanvasRoot.Build("Canvas");
        canvas.Get<CanvasRoot>().SafeArea.Node.Holding(nodes);
        Scene.Add(canvas);
        world.Step(2);
    }

    /// <summary>
    /// The press is at Centre, wherever the grip is; the grip is only the first point on the way.
    /// The pointer then rests at the end for a second, so the release does not directly follow a
    /// movement.
    /// </summary>
    private static void Drag(TestWorld world, Vector2 grip, Vector2 end)
    {
        world.Input.Press(Centre);
        world.Step();
        MoveThrough(world, grip, end);
        world.Run(1);
        world.Input.Release(end);
        world.Step(2);
    }

    /// <summary>
    /// A frame runs after each point, so a detour is seen as a position of its own and not lost in
    /// the return.
    /// </summary>
    private static void MoveThrough(TestWorld world, params Vector2[] points)
    {
        foreach (var point in points)
        {
            world.Input.Move(point);
            world.Step();
        }
    }

    private sealed class Dot : Sprite;

    private sealed class Counter : Component
    {
        public int Total { get; private set; }

        public void Add(int amount) => Total += amount;
    }
}
