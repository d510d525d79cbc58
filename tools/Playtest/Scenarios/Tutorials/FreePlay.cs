using KGM.Progression;
using KGM.ToysetManagement;
using KGM.Tutorial;
using QVL.Window;

namespace Playtest.Scenarios;

/// <summary>What every tutorial must end in, however it ends.</summary>
internal static class FreePlay
{
    public static void Expect(Player player, string after = "the tutorial")
    {
        player.Step($"Free play after {after}");
        player.WaitUntil(() => TutorialManager.Instance.IsToysetTutorialDone && !WindowEnum.TutorialWindow.IsOpen);
        var hud = TutorialManager.Instance.GetHudwindow!;
        foreach (var button in (Node[])[hud.m_BackButton.Node, hud.m_DiaryButton, hud.m_DecorationButton])
            player.WaitToPress(button);
        player.Expect(ToysetManager.Instance.TutorialIDFocus == "" && !hud.m_FxTutoHappiness.Active);
        player.Expect(!InputManager.Instance.IsLocked && ToysetCamera.Instance.CurrentState == CameraState.Focused);

        player.Step($"A free wish after {after}");
        player.WaitUntil(() => !WindowEnum.ObjectiveCompletePopup.IsOpen);
        player.Wheel(-12);
        var wish = player.WaitFor<CharacterBubble>(
            slot =>
                slot.MySpawnedBubble is { CurrentState: BubbleState.Showing, IsEnding: false }
                && slot.m_CurrentDecoration != null,
            within: 90
        );
        player.Wait(1);

        player.Step($"Grant it after {after}");
        var (bubble, decoration) = (wish.MySpawnedBubble!, wish.m_CurrentDecoration!);
        var character = wish.Node.FindInParents<Character>()!;
        player.Repeat(() => player.Tap(character), until: () => InputManager.Instance.SelectedCharacter == character);
        player.Wheel(-12);
        player.Tap(decoration);
        var gems = CrystalGemsManager.Instance.CurrentAmountOfGems;
        player.WaitUntil(() => bubble == null && CrystalGemsManager.Instance.CurrentAmountOfGems > gems);
    }
}
