using QVL.Window;

namespace Playtest.Running;

/// <summary>What the screen shows, in a word or two: the scene, the foremost popup over it, a story, or the curtain.</summary>
public static class Place
{
    public const string Curtain = "curtain";
    public const string Story = "story";

    /// <summary>Before the first scene has come.</summary>
    public const string Start = "start";

    /// <summary>Looks without touching: asking a manager that does not exist yet would make one.</summary>
    public static string Now()
    {
        if (!WindowManager.Exists())
            return Scene.Name is "" ? Start : Scene.Name;
        if (WindowEnum.TransitionWindow.IsOpen)
            return Curtain;
        var diary = WindowEnum.Popup_Diary.Get();
        if (diary != null && diary.Node.Get<CutscenePlayer>().m_Overlay.Active)
            return Story;
        var popup = Array.FindLast(
            WindowManager.Instance.GetAllWindows(),
            window => window.m_Layer.m_Group == Layer.Group.Popup
        );
        return popup == null ? Scene.Name : $"{Scene.Name}, {popup.Node.Name}";
    }
}
