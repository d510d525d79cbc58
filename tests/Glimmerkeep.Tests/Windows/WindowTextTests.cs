using Diorama.Desktop.Canvas;
using Glimmerkeep.Content;
using Glimmerkeep.Content.Diary;
using Glimmerkeep.Content.Story;
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.Tutorials;
using KGM.Tutorial;
using QVL.Localization;
using QVL.Window;

namespace Glimmerkeep.Tests.Windows;

public sealed class WindowTextTests
{
    private static readonly string[] Tried =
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

    public static TheoryData<string> Locales => [.. Tried];

    [Fact]
    public void EveryLanguageThatTheGameSpeaksIsTried() =>
        Assert.Equal(
            LanguageEnum.GetAllValues().Select(language => language.Language).Distinct().Order(),
            Tried.Select(LanguageConverter.LocaleToSystemLanguage).Distinct().Order()
        );

    [Theory]
    [MemberData(nameof(Locales))]
    public void EveryTextFitsItsPlace(string locale)
    {
        using var game = new TestGame { Locale = locale, Catalog = () => GameCatalog.Build() };
        game.Launch(world =>
        {
            world.Step(2);
            EveryLabelOfEveryWindowFitsAndHasItsGlyphs();
            EveryTutorialTextFitsTheMessageBox();
            EveryLineOfTheStoryTheHelpAndTheDiaryFitsItsPlace();
        });
    }

    private static void EveryLabelOfEveryWindowFitsAndHasItsGlyphs()
    {
        var windows = WindowManager.Instance;
        var shelf = new Node("Shelf").Stretched().Inactive().Copy(windows.MainCanvas.SafeArea.Node);
        foreach (var template in windows.m_WindowReferences.m_DirectReferences)
            template.Copy(shelf);
        foreach (var localizer in shelf.AllInChildren<TextLocalizer>(includeInactive: true))
            localizer.SetTextID(localizer.TextValue);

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

    private static void EveryLineOfTheStoryTheHelpAndTheDiaryFitsItsPlace()
    {
        var line = Cutscenes.All[0].Slides[0]().AllInChildren<Label>().Single();
        var help = HelpWindow.Build().Get<HelpPopup>().m_HelpPanel.Get<PanelHelp>();
        var goal = DiaryWindow.Build().Get<DiaryPopup>().m_Objectives[0].m_TxtObjectiveNameMandatory;
        var script = typeof(LocEnum).GetFields().Where(key => key.Name.StartsWith("id_Script_"));

        Fit(line, script.Select(key => LocEnum.GetValue(key.Name)!.GetString()));
        Fit(help.m_TxtTitle, HelpTable.Data.m_Items.Select(page => page.HelpTitle));
        Fit(help.m_TxtDescription, HelpTable.Data.m_Items.Select(page => page.HelpDesc));
        Fit(goal, ObjectiveTable.Build().m_Items.Select(objective => objective.ObjectiveName));

        static void Fit(Label label, IEnumerable<string> texts)
        {
            Assert.NotEmpty(texts);
            foreach (var text in texts)
            {
                label.Text = text;
                Assert.False(Paragraph.Of(label).Overflows, text);
            }
        }
    }
}
