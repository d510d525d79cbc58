/*
 * Launches the game once for each locale and measures its texts in the labels that show them.
 * Paragraph.Of lays out a label's current text, so the checks put text into a label and then ask
 * for overflow, missing glyphs or the number of lines. Window labels are checked on copies of the
 * templates, while tutorial, story, help, and diary texts come from their tables and go one by one
 * through a single label of each kind.
 */
using Diorama.Desktop.Canvas;
using Glimmerkeep.Content;
using Glimmerkeep.Content.Diary;
using Glimmerkeep.Content.Hud;
using Glimmerkeep.Content.Story;
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.Tutorials;
using KGM.Tutorial;
using QVL.Localization;
using QVL.Window;

namespace Glimmerkeep.Tests.Windows;

public sealed class WindowTextTests
{
    /// <summary>
    /// A language added to the game needs a locale here, or the test that compares the two lists
    /// fails.
    /// </summary>
    private static readonly string[] Locales =
    [
        "en_US",
        "en_GB",
        "fr_FR",
        "it_IT",
        "de_DE",
        "es_ES",
        "nl_NL",
        "pt_PT",
        "el_GR",
    ];

    public static TheoryData<string> EachLocale => [.. Locales];

    /// <summary>
    /// Both sides are reduced to distinct languages in order, so two locales of one language, such
    /// as en_US and en_GB, count once.
    /// </summary>
    [Fact]
    public void EveryLanguageThatTheGameSpeaksIsTried() =>
        Assert.Equal(
            LanguageEnum.GetAllValues().Select(language => language.Language).Distinct().Order(),
            Locales.Select(LanguageConverter.LocaleToSystemLanguage).Distinct().Order()
        );

    [Theory]
    [MemberData(nameof(EachLocale))]
    public void EveryTextFitsItsPlace(string locale)
    {
        using var game = new TestGame { Locale = locale, Catalog = () => GameCatalog.Build() };
        game.Launch(world =>
        {
            world.Step(2);
            EveryLabelOfEveryWindowFitsAndHasItsGlyphs();
            EveryTutorialTextFitsTheMessageBox();
            EveryLineOfTheStoryTheHelpAndTheDiaryFitsItsPlace();
            EveryGoalTakesAsManyLinesInItsNoteAsInTheDiary();
        });
    }

    private static void EveryLabelOfEveryWindowFitsAndHasItsGlyphs()
    {
        var windows = WindowManager.Instance;
        // The copies hang inactive under the safe area, which gives the stretched shelf its size
        // without showing the windows.
        var shelf = new Node("Shelf").Stretched().Inactive().Copy(windows.MainCanvas.SafeArea.Node);
        foreach (var template in windows.m_WindowReferences.m_DirectReferences)
            template.Copy(shelf);
        // Setting each localizer's own ID again makes it fill in its text although its window is
        // inactive.
        foreach (var localizer in shelf.AllInChildren<TextLocalizer>(includeInactive: true))
            localizer.SetTextID(localizer.TextValue);

        // A text that still starts with "id_" is an ID that was not replaced by a translation.
        var faulty =
            from label in shelf.AllInChildren<Label>(includeInactive: true)
            let set = Paragraph.Of(label)
            where set.Overflows || set.MissingGlyphs != "" || label.Text.StartsWith("id_")
            select $"{label.Node}: {label.Text}";
        Assert.False(faulty.Any(), string.Join('\n', faulty));
    }

    private static void EveryTutorialTextFitsTheMessageBox()
    {
        var label = WindowEnum.TutorialWindow.Open<TutorialWindow>().m_TxtMessageBox;
        foreach (var text in TutorialTable.Build().m_Items.SelectMany(row => row.GetTexts()))
        {
            label.Text = text;
            Assert.False(Paragraph.Of(label).Overflows, text);
        }
    }

    /// <summary>
    /// Both labels get the same name and must break it into equally many lines. For 1 and 2 lines
    /// the message reads "1 in the diary, 2 in the note".
    /// </summary>
    private static void EveryGoalTakesAsManyLinesInItsNoteAsInTheDiary()
    {
        var diary = DiaryWindow.Build().Get<DiaryPopup>().m_Objectives[0].m_TxtObjectiveNameMandatory;
        var note = Announcements.ObjectiveDone().Get<ObjectiveCompletePopup>().m_MessageLabel;
        var uneven =
            from objective in ObjectiveTable.Build().m_Items
            let name = objective.ObjectiveName
            let lines = new[] { diary, note }.Select(label => LinesOf(label, name))
            where lines.Distinct().Count() > 1
            select $"{name}: {string.Join(" in the diary, ", lines)} in the note";
        Assert.False(uneven.Any(), string.Join('\n', uneven));

        static int LinesOf(Label label, string text)
        {
            label.Text = text;
            return Paragraph.Of(label).Lines.Count;
        }
    }

    private static void EveryLineOfTheStoryTheHelpAndTheDiaryFitsItsPlace()
    {
        // The first slide's only label stands for those of all slides, and Single fails if the
        // slide has more than one.
        var line = Cutscenes.All[0].Slides[0]().AllInChildren<Label>().Single();
        var help = HelpWindow.Build().Get<HelpPopup>().m_HelpPanel.Get<PanelHelp>();
        var goal = DiaryWindow.Build().Get<DiaryPopup>().m_Objectives[0].m_TxtObjectiveNameMandatory;
        // The script's lines are found by the prefix of their field names, so new ones are checked
        // without a change here.
        var script = typeof(LocEnum).GetFields().Where(key => key.Name.StartsWith("id_Script_"));

        Fit(line, script.Select(key => LocEnum.GetValue(key.Name)!.GetString()));
        Fit(help.m_TxtTitle, HelpTable.Data.m_Items.Select(page => page.HelpTitle));
        Fit(help.m_TxtDescription, HelpTable.Data.m_Items.Select(page => page.HelpDesc));
        Fit(goal, ObjectiveTable.Build().m_Items.Select(objective => objective.ObjectiveName));

        static void Fit(Label label, IEnumerable<string> texts)
        {
            // An empty list would pass the loop unnoticed, for instance if no field had the prefix
            // any more.
            Assert.NotEmpty(texts);
            foreach (var text in texts)
            {
                label.Text = text;
                Assert.False(Paragraph.Of(label).Overflows, text);
            }
        }
    }
}
