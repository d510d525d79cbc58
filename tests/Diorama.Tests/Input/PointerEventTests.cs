/*
 * Checks which node hears a pointer event, and in what order. Handlers on the nodes add a line to
 * one list shared by the whole test, so the order across nodes is visible. Input is queued in
 * screen pixels and delivered by stepping the world; at the default screen of 1280 by 720 a pixel
 * equals a canvas unit, so Middle is the canvas centre and offsets match node positions. Show puts
 * later nodes in front of earlier ones.
 */
namespace Diorama.Tests.Input;

public class PointerEventTests
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> heard = [];

    [Fact]
    public void AnInstantClickBubblesFromTheForemostGraphicToTheNearestHandler()
    {
        using var world = new TestWorld();
        Show(
            Button("Behind"),
            new Node("Outer").With(new Presses(heard)).Holding(Button("Front").Holding(Square("Icon")))
        );

        Click(world, Middle);

        // The icon is hit but has no handler, so the press climbs to Front and stops there. Enter
        // differs: it reaches Outer as well, because the pointer is inside both. Behind hears
        // nothing.
        Assert.Equal(["Front enter", "Outer enter", "Front down -1", "Front up", "Front click"], heard);
    }

    [Fact]
    public void ADragBeginsPastTheThresholdAndTakesTheClickAway()
    {
        using var world = new TestWorld();
        Show(new Node("List").With(new Drags(heard)).Holding(Button("Row")));

        world.Input.Press(Middle);
        world.Input.Move(Middle + new Vector2(9, 0));
        // Nine pixels from the press is still a click in the making; eleven begins a drag.
        world.Step(2);
        Assert.Equal(["Row enter", "Row down -1"], heard);

        world.Input.Move(Middle + new Vector2(11, 0));
        world.Step();
        world.Input.LoseFocus();
        world.Step();
        // Row has no drag handler, so List above it gets the drag, while Row keeps the press and
        // learns at its end that it was dragged. The first delta is 11 - 9 = 2, the movement since
        // the last frame rather than since the press.
        Assert.Equal(["List begin", "List drag 2", "Row up dragging", "List end"], heard[2..]);
    }

    [Fact]
    public void ReleasingElsewhereOrHidingTheNodeEndsThePressWithoutAClick()
    {
        using var world = new TestWorld();
        Show(Button("Button").As(out var button));
        string[] cancelled = ["Button enter", "Button down -1", "Button exit", "Button up"];

        world.Input.Press(Middle);
        world.Input.Release(Vector2.One);
        world.Step(2);
        world.Input.Press(Middle);
        world.Step();
        // Hiding the node must end the press by itself. The release queued afterwards adds no
        // further line, so both halves leave the same four.
        button.Active = false;
        world.Input.Release(Middle);
        world.Step();

        Assert.Equal([.. cancelled, .. cancelled], heard);
    }

    [Fact]
    public void MasksCutHitsOffAndADeafGroupSwallowsThem()
    {
        using var world = new TestWorld();
        var group = new Group { TakesInput = false };
        Show(Button("Behind"), new Node("View").Sized(20).Masked().With(group).Holding(Button("Front")));

        // Front is hit and its group takes no input, but the hit still counts as canvas, so Behind
        // must stay silent.
        Click(world, Middle);
        Assert.Empty(heard);
        Assert.True(Pointers.IsOverCanvas(Middle));

        // The mask reaches 10 from the centre and Behind reaches 50, so at 30 Front is cut away
        // and Behind is hit.
        Click(world, Middle + new Vector2(30, 0));
        Assert.Contains("Behind click", heard);
    }

    [Fact]
    public void EachFingerHasItsOwnIdAndLeavesWhenLifted()
    {
        using var world = new TestWorld(device: new Device { Platform = Platform.Android });
        Show(Button("Left").At(-200, 0), Button("Right").At(200, 0));

        world.Input.Press(Middle - new Vector2(200, 0), finger: 0);
        world.Input.Press(Middle + new Vector2(200, 0), finger: 1);
        world.Input.Release(Middle + new Vector2(200, 0), finger: 1);
        world.Step(3);

        // A lifted finger no longer hovers, hence the exit after the click; a mouse would stay
        // inside. Left is still held, so its lines stop at down.
        Assert.Equal(
            ["Left enter", "Left down 0", "Right enter", "Right down 1", "Right up", "Right click", "Right exit"],
            heard
        );
    }

    [Fact]
    public void CollidersHearPressesUnlessTheCanvasCoversThem()
    {
        using var world = new TestWorld();
        Scene.Add(new Node("Camera").Tagged(Camera.MainTag).With(new Camera()));
        // The fence stands nearer the camera than the toy but handles nothing, and must not keep
        // the press from the toy. The toy is hit through the collider on its child.
        Scene.Add(new Node("Fence").At(0, 0, 3).With(new SphereCollider()));
        Scene.Add(
            new Node("Toy").At(0, 0, 6).With(new Presses(heard)).Holding(new Node("Body").With(new SphereCollider()))
        );
        Show(Square("Card").As(out var card));

        Click(world, Middle);
        // The card has no handler either, but catching the pointer is enough to shield the
        // colliders behind it.
        Assert.Empty(heard);

        card.Active = false;
        Click(world, Middle);
        Assert.Contains("Toy click", heard);
        Assert.False(Pointers.IsOverCanvas(Middle));
    }

    [Fact]
    public void ASliderReportsWhereAlongItsTrackItWasPressed()
    {
        using var world = new TestWorld();
        var handle = new Node("Handle").Sized(20);
        var track = Square("Track").With(new Drags(heard)).Holding(handle);
        Show(
            track.With(
                new Slider
                {
                    Handle = handle.Get<Frame>(),
                    Listener = track,
                    Message = nameof(Drags.Slid),
                }
            )
        );

        Click(world, Middle + new Vector2(25, 0));

        // The track is 100 wide, so 25 right of its centre is 75 / 100 along. The value must be
        // reported once, not again on release, and the pointer never moves, so no drag lines
        // appear.
        Assert.Equal(["Track slid 0.75"], heard);
        Assert.Equal(25, handle.LocalPosition.X, 2);
    }

    private static void Show(params Node[] nodes) => Scene.Add(CanvasRoot.Build("Canvas").Holding(nodes));

    private static Node Square(string name) => new Node(name).Sized(100).CatchingPointer();

    private static void Click(TestWorld world, Vector2 pixel)
    {
        world.Input.Press(pixel);
        world.Input.Release(pixel);
        // Press and release take a frame each; the third leaves one to spare.
        world.Step(3);
    }

    private Node Button(string name) => Square(name).With(new Presses(heard));

    private sealed class Presses(List<string> heard)
        : Component,
            IPointerEnter,
            IPointerExit,
            IPointerDown,
            IPointerUp,
            IPointerClick
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add($"{Node.Name} enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add($"{Node.Name} exit");

        public void OnPointerDown(PointerEvent pointer) => heard.Add($"{Node.Name} down {pointer.Id}");

        public void OnPointerUp(PointerEvent pointer) =>
            heard.Add($"{Node.Name} up{(pointer.IsDragging ? " dragging" : "")}");

        public void OnPointerClick(PointerEvent pointer) => heard.Add($"{Node.Name} click");
    }

    private sealed class Drags(List<string> heard) : Component, IBeginDrag, IDrag, IEndDrag
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add($"{Node.Name} begin");

        public void OnDrag(PointerEvent pointer) => heard.Add($"{Node.Name} drag {pointer.Delta.X}");

        public void OnEndDrag(PointerEvent pointer) => heard.Add($"{Node.Name} end");

        public void Slid(float value) => heard.Add($"{Node.Name} slid {value:0.00}");
    }
}
