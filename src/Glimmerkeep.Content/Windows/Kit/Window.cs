using QVL.UI;
using QVL.Window;

namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>
/// A window's template: <c>Window.Of(name, content).AsPopup(new SomePopup { ... })</c>. Intros and outros run in real
/// time, since some windows open while the game is paused.
/// </summary>
internal static class Window
{
    /// <summary>The node that holds a window's content.</summary>
    public const string Body = nameof(Body);

    /// <summary>The first state of a window's animator, which hides it until its intro begins.</summary>
    public static readonly Clip Unseen = Clip.Loop(nameof(Unseen), 1).Fade(Clip.Self, 0);

    public static Node Of(WindowValue name, params IEnumerable<Node> content) =>
        new Node(name.Name).Stretched().With(new Group()).Holding(new Node(Body).Stretched().Holding(content));

    /// <summary>A window's intro and outro that grow and shrink one part of it where it stands, as it fades.</summary>
    public static (Clip In, Clip Out) Pops(string part) =>
        (Growing("PopIn", part).Fade(Clip.Self, [(0, 0), (0.12f, 1)]), Shrinking(part));

    /// <summary>
    /// The same for a note over play, whole from its first frame: seen through, it would muddle its news with the scene
    /// behind it.
    /// </summary>
    public static (Clip In, Clip Out) PopsWhole(string part) =>
        (Growing("PopInWhole", part).Fade(Clip.Self, 1), Shrinking(part));

    private static Clip Growing(string name, string part) =>
        new Clip(name, 0.36f).Scale(part, [(0, 0.65f), (0.36f, 1, Ease.Overshoot)]);

    private static Clip Shrinking(string part) =>
        new Clip("PopOut", 0.22f)
            .Fade(Clip.Self, [(0.08f, 1), (0.22f, 0)])
            .Scale(part, [(0, 1), (0.06f, 1.04f), (0.22f, 0.7f, Ease.In)]);

    extension(Node root)
    {
        /// <summary>Pops up over a dimmed screen, above the menus; the back key closes it.</summary>
        public Node AsPopup(BaseWindow window, float dimming = 0.6f)
        {
            root.Holding(Pictures.Dimmer(dimming)).Children[^1].SiblingIndex = 0;
            var (popIn, popOut) = Pops(Body);
            return root.AsWindow(window, Layer.Group.Popup, popIn, popOut);
        }

        /// <summary>Fades in over the scene, which takes whatever presses its controls do not.</summary>
        public Node AsScreen(BaseWindow window, Layer.Group layer = Layer.Group.Menu) =>
            root.AsWindow(
                window,
                layer,
                new Clip("FadeIn", 0.2f).Fade(Clip.Self, [(0, 0), (0.2f, 1)]),
                new Clip("FadeOut", 0.15f).Fade(Clip.Self, [(0, 1), (0.15f, 0)])
            );

        /// <summary>With an intro and an outro of its own, which are given the events that end them.</summary>
        public Node AsWindow(BaseWindow window, Layer.Group layer, Clip intro, Clip outro)
        {
            (window.m_AnimIn, window.m_AnimOut) = (intro.Name, outro.Name);
            var graph = new AnimatorGraph(Unseen)
                .On(intro.Name, intro.AtEnd(nameof(BaseWindow.OnFadeInComplete)), blend: 0)
                .On(outro.Name, outro.AtEnd(nameof(BaseWindow.OnFadeOutComplete)), blend: 0);
            return root.With(new Animator { Graph = graph, InRealTime = true }).AsWindow(window, layer);
        }

        /// <summary>Without intro or outro, which leaves the root free for an animator that the window drives itself.</summary>
        public Node AsWindow(BaseWindow window, Layer.Group layer)
        {
            window.m_Layer = new Layer { m_Group = layer };
            foreach (var control in root.AllInChildren<EventSelectable>(includeInactive: true))
            foreach (var callback in control.m_EventsOnClick.Where(callback => callback.m_Target == null))
                callback.m_Target = root;
            return root.With(window);
        }
    }
}
