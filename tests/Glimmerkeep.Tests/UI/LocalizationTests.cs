/*
 * Checks which language a label shows for a device locale, and what happens to its parameters and
 * font when the language changes. Texts supplies small language files in place of real ones, and
 * Start puts a label and a manager in the scene and runs a frame.
 */
using QVL.Localization;

namespace Glimmerkeep.Tests.UI;

public class LocalizationTests
{
    /// <summary>
    /// The region matters for en_GB, while fr_CA gets plain French. ja_JP and C fall back to
    /// English. de_DE does not: Texts has no German file, so the label shows the key itself.
    /// </summary>
    [Theory]
    [InlineData("en_US", "Yes")]
    [InlineData("en_GB", "Rather")]
    [InlineData("fr_CA", "Oui")]
    [InlineData("ja_JP", "Yes")]
    [InlineData("C", "Yes")]
    [InlineData("de_DE", "id_Yes")]
    public void ALabelThatStartedFirstStillSpeaksTheDevicesLanguage(string locale, string expected)
    {
        using var game = new TestGame { Locale = locale, Catalog = Texts };
        game.Launch(world => Assert.Equal(expected, Start(world, new LocalizationManager()).Text));
    }

    [Fact]
    public void ALabelKeepsItsParametersAndChangesItsLetteringWithTheLanguage() =>
        TestGame.Run(
            world =>
            {
                var french = new Font { Name = "French" };
                var manager = new LocalizationManager();
                manager.m_FontOverrides.Add(
                    new()
                    {
                        m_Font = Font.Default,
                        m_FontInfos = [new() { m_LanguageCode = LanguageEnum.French, m_NewFont = french }],
                    }
                );
                var label = Start(world, manager);
                var localizer = label.Node.Get<TextLocalizer>();
                localizer.SetTextID(LocEnum.id_OK, 3);

                manager.SetLanguage(LanguageEnum.French);
                Assert.Equal(("Niveau 3", french), (label.Text, label.Font));
                // The French file lacks id_No, and the key comes back rather than the English
                // "No".
                Assert.Equal("id_No", LocEnum.id_No.GetString());
                manager.SetLanguage(LanguageEnum.English);
                // The parameter 3 was set once, before both switches, and has to survive them.
                Assert.Equal(("Level 3", Font.Default), (label.Text, label.Font));

                // The current text, "Level {0}", takes one parameter, so two are refused, with the
                // node's name in the message.
                var error = Assert.Throws<ArgumentException>(() => localizer.UpdateParameters(1, 2));
                Assert.Equal("Title text needs 1 parameters, not 2.", error.Message);
            },
            Texts
        );

    private static Catalog Texts() =>
        new Catalog()
            .AddResource(
                "Languages/English",
                () => new TextAsset("""{"id_Yes":"Yes","id_No":"No","id_OK":"Level {0}"}""")
            )
            .AddResource("Languages/Uk", () => new TextAsset("""{"id_Yes":"Rather"}"""))
            .AddResource("Languages/French", () => new TextAsset("""{"id_Yes":"Oui","id_OK":"Niveau {0}"}"""));

    /// <summary>
    /// The label is added before the manager, so it starts while no manager has started yet.
    /// </summary>
    private static Label Start(TestWorld world, LocalizationManager manager)
    {
        var label = new Label();
        Scene.Add(new Node("Title").With(label, new TextLocalizer { m_TextID = LocEnum.id_Yes.Value }));
        Scene.Add(new Node("Manager").With(manager));
        world.Step();
        return label;
    }
}
