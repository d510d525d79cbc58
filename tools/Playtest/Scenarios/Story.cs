/*
 * Plays the cutscenes and the help in two launches. The first uses a veteran's saves, where the
 * diary offers its stories: Watch sits through each one and returns its slides, one story is
 * broken off, and ReadHelp pages to the end and back. The second forgets the watched stories, so
 * that HearTheOpening sees the diary open by itself and then finds an untold story closed.
 * IsTelling tells both launches whether a story is running.
 */
using Playtest.Scenarios.Activities;
using Slide = KGM.Cutscenes.Frame;

namespace Playtest.Scenarios;

internal sealed class Story : Scenario
{
    /// <summary>
    /// Slides counts different slide names over all the stories, not showings. Both numbers must
    /// follow the game's content when it changes.
    /// </summary>
    private const int Slides = 27,
        HelpPages = 18;

    public override string Summary => "Replays every story from the diary, slide by slide, and leafs through the help.";

    private static bool IsTelling => CutsceneManager.Instance.IsCustcenePlaying;

    protected override void Play()
    {
        PrepareSaves(Veteran.WriteSaves);
        Launch(player =>
        {
            player.Step("Open the diary");
            Veteran.Enter(player, ToysetType.Glimmerkeep);
            player.WaitToPress("HudWindow/Diary");
            player.Tap("HudWindow/Diary");
            var diary = player.WaitFor<DiaryPopup>();
            player.Wait(1);

            player.Step("Turn the page");
            player.Tap("Popup_Diary/Next");
            player.Wait(0.5f);

            player.Step("Look at the stories");
            player.Tap("StoriesTab");
            player.Wait(0.5f);
            // Spreading the query into the set is what runs Watch, one story after another in the
            // order of the gallery. A slide that occurs in two stories counts once.
            HashSet<string> told = [.. diary.m_GalleryDatas.SelectMany(story => Watch(player, story))];
            player.ExpectEqual(Slides, told.Count);

            player.Step("Break a story off");
            player.Tap(diary.m_GalleryDatas[0].m_Button);
            player.Wait(2);
            player.Tap("Popup_Diary/Close");
            // The first Close ends only the story and leaves the diary open behind it, which is
            // why a second one follows.
            player.Expect(!IsTelling && player.CanPress("GoalsTab"));
            player.Tap("Popup_Diary/Close");
            player.WaitUntilGone(diary);

            ReadHelp(player);
        });

        // Only the flow save is reset; the rest stays as the first launch left it.
        PrepareSaves(ForgetStories);
        Launch(HearTheOpening);
    }

    private static void ForgetStories()
    {
        var flow = SaveGame.Get<FlowSave>();
        flow.Reset();
        flow.Save();
    }

    private static void HearTheOpening(Player player)
    {
        player.Step("The diary opens by itself");
        player.WaitToPress("Play");
        player.Tap("Play");
        var book = player.WaitFor<DiaryPopup>();
        player.Wait(0.7f);

        player.Step("It tells the opening");
        player.WaitFor<Slide>();
        player.Wait(2);
        player.Picture("The first slide");
        player.WaitUntilGone(book, within: 40);

        player.Step("Only what has been told can be watched again");
        Veteran.OpenBox(player, ToysetType.Fernhollow);
        player.WaitToPress("HudWindow/Diary", within: 60);
        player.Tap("HudWindow/Diary");
        player.Wait(1);
        player.Picture("The goals of Fernhollow");
        player.Tap("StoriesTab");
        player.Tap($"Stories/{CutsceneManager.Cutscene.NirelActivateCrystal}");
        player.Wait(1);
        // Tapping a story that has not been told yet must start nothing, even after a second.
        player.Expect(!IsTelling);
    }

    /// <returns>The names of the slides that were shown.</returns>
    private static List<string> Watch(Player player, DiaryPopup.GalleryData story)
    {
        player.Step($"Watch {story.m_CutScene}");
        player.Tap(story.m_Button);
        List<string> seen = [];
        // The story must already be running when the tap returns, or the list stays empty and the
        // total falls short. Waiting for the slide to be gone before looping keeps it from being
        // recorded twice.
        while (IsTelling)
        {
            var slide = player.WaitFor<Slide>();
            seen.Add(slide.Node.Name);
            player.Wait(3.6f);
            player.Picture(seen[^1]);
            player.WaitUntil(() => slide == null);
        }
        return seen;
    }

    private static void ReadHelp(Player player)
    {
        player.Step("Leaf through the help");
        player.Tap("HudWindow/Settings");
        player.Tap("Help");
        var help = player.WaitFor<HelpPopup>();
        for (var page = 1; page <= HelpPages; page++)
        {
            player.Wait(0.8f);
            player.Picture($"Help page {page}");
            player.Expect(player.Sees(Target.Text(help.m_Data.m_Items[page - 1].HelpDesc)));
            // The arrows must match the page: page 1 expects (false, true), page 2 (true, true)
            // and page 18 (true, false).
            player.ExpectEqual(
                (page > 1, page < HelpPages),
                (player.Sees(help.m_LeftArrow), player.Sees(help.m_RightArrow))
            );
            if (page < HelpPages)
                player.Tap(help.m_RightArrow);
        }

        player.Step("Leaf back to the first page");
        // The number of swipes is left open; the missing left arrow marks the first page, as
        // checked on the way out.
        player.Repeat(
            () => player.Swipe(Target.OnScreen(0.35f, 0.5f), 0.4f, 0),
            until: () => !player.Sees(help.m_LeftArrow)
        );
        player.Expect(player.CanPress(help.m_RightArrow));
        player.Back();
        player.WaitUntilGone(help);
    }
}
