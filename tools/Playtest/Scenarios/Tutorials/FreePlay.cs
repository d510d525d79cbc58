using KGM.Progression;
using KGM.ToysetManagement;
using KGM.Tutorial;
using QVL.Window;

namespace Playtest.Scenarios;

/// <summary>What every tutorial must end in, however it ends.</summary>
internal static class FreePlay
{
    /// <summary>
    /// Waits for the tutorial to be over and the HUD buttons to be usable, then checks that no
    /// focus, input lock or camera move is left behind. Granting a wish comes last, as it needs the
    /// controls that the earlier checks find free. The text in after only labels the step and the
    /// wish.
    /// </summary>
    public static void Expect(Player player, string after = "the tutorial")
    {
        player.Step($"Free play after {after}");
        player.WaitUntil(() => TutorialManager.Instance.IsToysetTutorialDone && !WindowEnum.TutorialWindow.IsOpen);
        var hud = TutorialManager.Instance.GetHudwindow!;
        foreach (var button in (Node[])[hud.m_BackButton.Node, hud.m_DiaryButton, hud.m_DecorationButton])
            player.WaitToPress(button);
        player.Expect(ToysetManager.Instance.TutorialIDFocus == "" && !hud.m_FxTutoHappiness.Active);
        player.Expect(!InputManager.Instance.IsLocked && ToysetCamera.Instance.CurrentState == CameraState.Focused);

        player.Expect(Wishes.GrantOne(player, $"after {after}"), "the wish to pay");
    }
}
