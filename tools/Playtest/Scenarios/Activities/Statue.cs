/*
 * Carves the ice statue in two launches that share one set of saves. The first puts the lesson
 * off, carves a single part and ends without warning. The second checks that this part was kept,
 * carves the rest, swipes the camera round and leaves.
 */
namespace Playtest.Scenarios.Activities;

/// <summary>The ice statue, from its first chunk to its last.</summary>
public sealed class Statue : Scenario
{
    public override string Summary => "Carves all eight parts of the ice statue over two visits, and walks round it.";

    protected override void Play()
    {
        PrepareSaves(() =>
        {
            Veteran.WriteSaves();
            var (tutorials, statue) = (SaveGame.Get<TutorialSave>(), SaveGame.Get<IceStatueSave>());
            // Veteran.WriteSaves marks this lesson as done, so it is taken out again to make the
            // popup appear.
            tutorials.TutorialsDone.Remove(TutorialType.IceStatue);
            tutorials.Save();
            // One pickaxe for each part, just enough to finish the statue.
            statue.m_NumberOfPickaxe = IceStatueSave.NUMBER_OF_PARTS;
            statue.Save();
        });
        Launch(FirstPart, Ending.WithoutWarning);
        Launch(TheRest);
    }

    private static void Enter(Player player)
    {
        player.Step("Go to the statue");
        player.Tap("TitleWindow/Play");
        player.WaitToPress("ToySetSelectorWindow/IceStatue");
        player.Tap("ToySetSelectorWindow/IceStatue");
        player.WaitForScene(SceneEnum.IceStatue.Name);
    }

    private static void FirstPart(Player player)
    {
        Enter(player);
        player.Step("Put the lesson off with the back key");
        player.WaitToPress("Popup_TutorialImage/Validate");
        player.Wait(1);
        player.Back();
        player.WaitUntil(() => !WindowEnum.Popup_TutorialImage.IsOpen);

        player.Step("Seven hits and a miss carve nothing");
        for (var i = 0; i < 7; i++)
            Carver.Hit(player);
        // The miss falls between the seventh and eighth hits: if it counted as a hit, a part would
        // already be carved here.
        player.Tap(Target.OnScreen(0.1f, 0.5f));
        player.ExpectEqual(0, Carver.Carved);
        player.Expect(!player.Sees("Back"));

        player.Step("The eighth hit carves a part");
        Carver.Hit(player);
        player.Expect(WindowEnum.Popup_IceStatue.IsOpen && player.Sees("Back"));
    }

    private static void TheRest(Player player)
    {
        // Read before the statue is entered: one part carved and one of the eight pickaxes spent
        // in the launch before.
        player.ExpectEqual((1, 7), (Carver.Carved, Carver.Pickaxes));
        Enter(player);
        // The back key only put the lesson off, so Settle goes on until it is recorded as done.
        Veteran.Settle(player, TutorialType.IceStatue);
        Carver.CarveAll(player);
        player.ExpectEqual(IceStatueSave.NUMBER_OF_PARTS, Carver.Carved);

        player.Step("Walk round it");
        player.Swipe(Target.OnScreen(0.2f, 0.5f), 0.4f, 0, seconds: 0.5f);
        player.Wait(2);
        // The swipe must have turned the camera by a fair amount, but less than half round.
        player.Expect(Camera.Main!.Node.Angles.Y is > 45 and < 180);

        player.Step("Leave");
        player.Tap("Back");
        player.WaitToPress("ToySetSelectorWindow/IceStatue");
    }
}
