/*
 * Starts a test game whose window manager holds templates built here and whose catalog gives each
 * scene an empty list of nodes. Run puts the manager in the scene, lets a frame pass and hands the
 * world to the test's body. Open then reads the manager's stack back as node names, which tests
 * compare with the order they expect.
 */
using QVL;
using QVL.Scene;
using QVL.Window;

namespace Glimmerkeep.Tests.UI;

/// <summary>An application with bare windows and empty scenes, so that tests of their rules owe nothing to the art.</summary>
internal static class PlainWindows
{
    /// <summary>
    /// Length of the intro and of the outro, so tests can wait by it: 0.5 seconds is halfway
    /// through either.
    /// </summary>
    public const float CurtainSeconds = 1;

    public static void Run(Action<TestWorld> body) =>
        TestGame.Run(
            world =>
            {
                var manager = new WindowManager
                {
                    m_MainCanvasPrefab = CanvasRoot.Build("Canvas"),
                    m_WindowReferences = new WindowReferences { m_DirectReferences = Templates() },
                };
                Scene.Add(new Node("Application").With(new ApplicationManager(), manager));
                // The body must not run before the manager just added has been through a frame.
                world.Step();
                body(world);
            },
            () => SceneEnum.GetAllValues().Aggregate(new Catalog(), (all, scene) => all.AddScene(scene.Name, () => []))
        );

    /// <summary>The names of the open windows, bottom first.</summary>
    public static string[] Open() => [.. WindowManager.Instance.GetAllWindows().Select(window => window.Node.Name)];

    private static List<Node> Templates() =>
        [
            Window(WindowEnum.TitleWindow, new BaseWindow()),
            Window(WindowEnum.HudWindow, new BaseWindow()),
            Window(WindowEnum.ToySetSelectorWindow, new BaseWindow()),
            Animated(Window(WindowEnum.Popup_Diary, new BaseWindow(), Layer.Group.Popup))
                .Holding(new Node("Model").At(0, 0, 40)),
            Window(WindowEnum.Popup_QuitConfirmation, new ConfirmationPopup(), Layer.Group.Popup),
            Animated(
                Window(
                    WindowEnum.TransitionWindow,
                    new LoadingWindow { m_MinimumDisplayTime = 0.5f },
                    Layer.Group.Loading
                )
            ),
        ];

    private static Node Window(WindowValue name, BaseWindow window, Layer.Group group = Layer.Group.Menu)
    {
        // The group decides the place in the stack before age does, so a menu opened after a popup
        // still lies below it.
        window.m_Layer.m_Group = group;
        return new Node(name.Name).Stretched().With(window);
    }

    private static Node Animated(Node template)
    {
        var window = template.Get<BaseWindow>();
        (window.m_AnimIn, window.m_AnimOut) = ("In", "Out");
        // Each clip reports its end to the window by message name. Real time keeps both clips
        // running at a clock scale of 0.
        var graph = new AnimatorGraph(Clip.Loop("Hidden", 1))
            .On("In", new Clip("Intro", CurtainSeconds).AtEnd(nameof(BaseWindow.OnFadeInComplete)))
            .On("Out", new Clip("Outro", CurtainSeconds).AtEnd(nameof(BaseWindow.OnFadeOutComplete)));
        return template.With(new Animator { Graph = graph, InRealTime = true });
    }
}
