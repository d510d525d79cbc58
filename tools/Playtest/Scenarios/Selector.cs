/*
 * Plays the toyset selector in three launches that build on one another, since each starts from
 * the saves that the one before left, with a few changes made by PrepareSaves. The first finds
 * only Glimmerkeep ready to open, the second adds Thornarch, and the third adds Fernhollow and a
 * pickaxe. Every launch begins with Enter, taps boxes through Choose, and checks both the save,
 * through Boxes, and what is on screen. Reordering the launches would break the later
 * expectations.
 */
using QVL.Save;
using QVL.Scene;
using QVL.Window;

namespace Playtest.Scenarios;

internal sealed class Selector : Scenario
{
    public override string Summary =>
        "Tries the locked boxes on the playroom table, and opens the others as they come.";

    /// <summary>
    /// Looked up again at each use, so a check made after a tap reads the save as it is then.
    /// </summary>
    private static ToysetUnlockSave Boxes => SaveGame.Get<ToysetUnlockSave>();

    protected override void Play()
    {
        // Enter waits for no story, so the intro has to count as watched beforehand.
        PrepareSaves(() => SaveGame.Get<FlowSave>().MarkWatched(CutsceneManager.Cutscene.Intro));
        Launch(player =>
        {
            player.Step("Three shut boxes");
            Enter(player);

            player.Step("A locked box only shakes, and the statue does not answer");
            Choose(player, "IceStatue");
            Choose(player, nameof(ToysetType.Thornarch));
            player.Wait(0.2f);
            player.Expect(player.Sees("ThornarchBox/Padlock") && !Boxes.IsUnboxed(ToysetType.Thornarch));
            // A closed transition window shows that the tap on the statue has started no change of
            // scene.
            player.Expect(!WindowEnum.TransitionWindow.IsOpen);

            player.Step("The first box opens");
            Unbox(player, ToysetType.Glimmerkeep);

            player.Step("The back key asks before quitting");
            player.Back();
            player.WaitUntil(() => WindowEnum.Popup_QuitConfirmation.IsOpen);
            player.Wait(0.5f);
            player.Back();
            player.WaitUntil(() => !WindowEnum.Popup_QuitConfirmation.IsOpen);

            player.Step("The next tap enters it");
            // The same button that sprang the box open now leads into the toyset, because the box
            // is already unboxed.
            Choose(player, nameof(ToysetType.Glimmerkeep));
            player.WaitForScene(SceneEnum.Glimmerkeep.Name);
        });

        PrepareSaves(() => MakeAvailable(ToysetType.Thornarch));
        Launch(player =>
        {
            player.Step("A new toyset is announced");
            Enter(player);
            player.WaitToPress("Popup_UnlockedContent/Resume");

            player.Step("Its padlock has gone, and the first box is still open");
            player.Tap("Popup_UnlockedContent/Resume");
            player.WaitToSee("ThornarchBox/Attention");
            player.Wait(0.5f);
            player.Expect(!player.Sees("ThornarchBox/Padlock") && player.Sees("GlimmerkeepBox/Miniature"));
        });

        PrepareSaves(() =>
        {
            MakeAvailable(ToysetType.Fernhollow);
            // This launch presses no Resume button as the second one did, so both unlocking
            // stories are marked as watched to keep announcements away.
            SaveGame.Get<FlowSave>().MarkWatched(CutsceneManager.Cutscene.ThornarchUnlocking);
            SaveGame.Get<FlowSave>().MarkWatched(CutsceneManager.Cutscene.FernhollowUnlocking);
            // The new save replaces the old one, so the carved parts are copied over and only the
            // pickaxe is added.
            new IceStatueSave
            {
                m_NumberOfPickaxe = 1,
                m_ActivatedParts = SaveGame.Get<IceStatueSave>().m_ActivatedParts,
            }.Save();
        });
        Launch(player =>
        {
            player.Step("All three open");
            Enter(player);
            Unbox(player, ToysetType.Thornarch);
            Unbox(player, ToysetType.Fernhollow);

            player.Step("A pickaxe opens the way to the statue");
            Choose(player, "IceStatue");
            player.WaitForScene(SceneEnum.IceStatue.Name);
        });
    }

    private static void MakeAvailable(ToysetType toyset)
    {
        Boxes.m_Available[(int)toyset] = true;
        Boxes.Save();
    }

    private static void Enter(Player player)
    {
        player.Tap("TitleWindow/Play");
        player.WaitFor<ToysetSelectorWindow>();
        player.WaitUntil(() => !WindowEnum.TransitionWindow.IsOpen);
        player.Wait(1);
    }

    private static void Choose(Player player, string button) => player.Tap($"ToySetSelectorWindow/{button}");

    /// <summary>
    /// Needs a toyset that is available but still boxed. The picture is taken 0.25 seconds after
    /// the tap, in mid-spring, and the result is checked 1.5 seconds later, when the save and the
    /// miniature must agree.
    /// </summary>
    private static void Unbox(Player player, ToysetType toyset)
    {
        Choose(player, $"{toyset}");
        player.Wait(0.25f);
        player.Picture($"{toyset} springs out");
        player.Wait(1.5f);
        player.Expect(Boxes.IsUnboxed(toyset) && player.Sees($"{toyset}Box/Miniature"));
    }
}
