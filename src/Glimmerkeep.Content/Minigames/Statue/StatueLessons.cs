/*
 * Supplies the help page for carving the statue. Carving poses a still picture from the same
 * shrine and statue builders that the playable scene uses, with a hand, a pickaxe and a sparkle
 * set in front, and Pages hands that method to Page.
 */
using Glimmerkeep.Content.Windows.Kit;
using static Glimmerkeep.Content.Minigames.Lesson;

namespace Glimmerkeep.Content.Minigames;

/// <summary>Where the pickaxe goes.</summary>
internal static class StatueLessons
{
    public static HelpData.Data[] Pages =>
        [Page(TutorialType.IceStatue, LocEnum.id_Help_Section_Title13, LocEnum.id_Help_Section_Description18, Carving)];

    private static Node[] Carving() =>
        [
            UnhazedShrine(),
            StatueModel.Build(out _),
            Sticker(Flourishes.Sparkle, 0.6f, new(0.12f, 0.92f, -0.85f)),
            Hand(0.65f, new(0.16f, 0.66f, -0.95f)),
            Sticker(Icons.Pickaxe, 0.8f, new(1.05f, 1.1f, -0.8f)),
            View(new(0, 0.82f, 0), new(0, 0.5f, -3.9f)).Holding(Backcloth(Palette.Violet, Palette.Ink)),
        ];

    /// <summary>A picture has no haze to dim the northern lights.</summary>
    private static Node UnhazedShrine()
    {
        // The lookup goes by node name, which Shrine takes from its Aurora field. The material is
        // swapped on the nodes just built, before they are returned.
        var shrine = Shrine.Build();
        shrine.Descendant("Aurora").Get<Renderer>().Material = Material.Light;
        return shrine;
    }
}
