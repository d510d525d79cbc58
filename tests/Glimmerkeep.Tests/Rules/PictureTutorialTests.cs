/*
 * Checks the tutorials that are shown as series of pictures: which pages appear, where a series
 * halts and resumes, and when it counts as done. Pages are clicked through and their numbers
 * gathered into a string, so "12" means that pages 1 and 2 were shown in that order.
 */
using static Glimmerkeep.Tests.Rules.Playroom;

namespace Glimmerkeep.Tests.Rules;

public class PictureTutorialTests
{
    private static TutorialManager Tutorials => TutorialManager.Instance;

    [Theory]
    [InlineData(TutorialType.NirelsPath, '3')]
    [InlineData(TutorialType.Dressing, '1')]
    public void ThePathsSeriesHaltsAtItsThirdPageAndAShorterOneThenStartsAtItsFirst(TutorialType next, char page) =>
        Run(world =>
        {
            world.Load(SceneEnum.NirelAdventure);
            Assert.Equal("12", PageThrough(world, TutorialType.NirelsPath));
            Assert.False(Tutorials.IsTutorialDone(TutorialType.NirelsPath));

            // The path's series resumes at page 3, while the other has a single page and must not
            // inherit that position. Once done, a series shows no pages.
            Assert.Equal($"{page}", PageThrough(world, next));
            Assert.True(Tutorials.IsTutorialDone(next));
            Assert.Equal("", PageThrough(world, next));
        });

    [Fact]
    public void AnActivityWhoseTutorialHasNoPagesStartsAllTheSame() =>
        Run(world =>
        {
            world.Load(SceneEnum.FlyingPhoenix);
            // Marks the activity's cutscene as seen, so that it does not come before the start.
            SaveGame.Get<FlowSave>().MarkWatched(CutsceneManager.Cutscene.FlyingPhoenix);
            Scene
                .Spawn("Helper")
                .Add(new MinigameTutorialHelper { m_TutorialType = TutorialType.FlyingWithThePhoenix });
            Utilities.LoadSceneWithUI(SceneEnum.none, WindowEnum.none);
            world.Until(() => Minigame.m_IsMinigameStarted, seconds: 3);
        });

    /// <summary>Taps twice on every page, as a child would.</summary>
    /// <returns>The numbers of the pages that were shown.</returns>
    private static string PageThrough(TestWorld world, TutorialType series)
    {
        var pages = "";
        Tutorials.StartMinigameTutorial(series);
        // The wait before each check gives a page time to open, and the loop ends when no picture
        // popup is open.
        for (world.Run(0.2f); WindowEnum.Popup_TutorialImage.Get() is PopupTutorialImage popup; world.Run(0.2f))
        {
            // The last character of the title is the page's number.
            pages += popup.m_Page.m_TxtTitle.Text[^1];
            popup.OnValidateClicked();
            // If this second click skipped a page, its number would be missing from the result.
            popup.OnValidateClicked();
        }
        return pages;
    }
}
