/*
 * Runs as a program of its own, whose standard output tells a test what reached the game. Main
 * opens a single scene with a camera, a white card and a button that carries this component. The
 * start prints the locale and data folder, and later input and size changes print a line each.
 * WindowTests compares these lines exactly and in order, so a changed or additional print breaks
 * it.
 */
namespace Diorama.Desktop.Tests.Rig;

/// <summary>A game of one button in the top left corner, which prints all that happens to it.</summary>
internal sealed class ButtonGame : Component, IPointerClick
{
    public const string Title = "ButtonGame";

    private Vector2 size;

    public static int Main() => DesktopHost.Run(Title, new Catalog { FirstScene = Title }.AddScene(Title, Build));

    public void OnPointerClick(PointerEvent pointer) => Console.WriteLine("pressed");

    protected override void OnStart() => Console.WriteLine($"{Device.Current.Locale} {Device.Current.DataFolder}");

    protected override void OnUpdate()
    {
        // The stored size starts at zero, so the first update prints the opening size, and later
        // ones print only a change.
        if (!Screen.Size.Equals(size))
            Console.WriteLine($"{Screen.Width}x{Screen.Height}");
        size = Screen.Size;
        if (Mouse.Wheel != 0)
            Console.WriteLine($"wheel {Mouse.Wheel}");
        if (BackKey.WentDown)
            Console.WriteLine("back");
    }

    protected override void OnQuit() => Console.WriteLine("quit");

    private static Node[] Build() =>
        [
            Stage.Camera(),
            Stage.Card(Color.White),
            CanvasRoot
                .Build("Canvas")
                .Holding(
                    new Node("Button")
                        .Sized(100)
                        .Pinned(Anchor.TopLeft, 100, -100)
                        .Showing(null)
                        .CatchingPointer()
                        .With(new ButtonGame())
                ),
        ];
}
