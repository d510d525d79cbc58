/*
 * Plays the real game up to the diary button and checks that the book's image is announced through
 * Foresight before the popup needs it. It must be foreseen when the button shows, and again when a
 * finger goes down, while the diary is still closed.
 */
using Glimmerkeep.Content;
using QVL.Window;

namespace Glimmerkeep.Tests.Windows;

public sealed class DiaryButtonTests
{
    [Fact]
    public void TheDiarysButtonShowingAndAFingerOnItEachForeseeItsBookBeforeTheLiftOpensIt() =>
        TestGame.Run(
            world =>
            {
                world.Run(0.5f);
                SaveGame.Get<TutorialSave>().TutorialsDone = [.. Enum.GetValues<TutorialType>()];
                Utilities.LoadToyset(SceneEnum.Glimmerkeep);
                world.Run(5);
                var button = Scene.All<HudWindow>().Single().m_DiaryButton;
                // Comes from the template, because no diary is open yet.
                var book = WindowEnum.Popup_Diary.Template.Descendant("Book").Get<Image>();
                Assert.Contains(book, Foreseen());

                var pixel = CanvasRoot.WorldToScreen(button.Position.XY);
                world.Input.Press(pixel);
                world.Step();
                Assert.False(WindowEnum.Popup_Diary.IsOpen);
                Assert.Contains(book, Foreseen());

                world.Input.Release(pixel);
                world.Step(2);
                Assert.True(WindowEnum.Popup_Diary.IsOpen);
            },
            () => GameCatalog.Build()
        );

    private static List<Image> Foreseen()
    {
        // Taking empties the queue, so a second call returns only what was foreseen since the
        // first.
        List<Image> foreseen = [];
        while (Foresight.TryTake(out var image, out _))
            foreseen.Add(image);
        return foreseen;
    }
}
