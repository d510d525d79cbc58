/*
 * Builds the TutorialData for three tutorials, one row per TutorialType. Each row holds its texts
 * as the raw Value of every LocValue, in the order they are listed.
 */
using KGM.Tutorial;
using QVL.Localization;
using static QVL.Localization.LocEnum;

namespace Glimmerkeep.Content.Tutorials;

/// <summary>What the Queen says in the first three tutorials.</summary>
internal static class TutorialTable
{
    public static TutorialData Build() =>
        new()
        {
            m_Items =
            [
                Row(TutorialType.FirstRequest, id_Tuto_Requests1, id_Tuto_Requests2),
                Row(TutorialType.NirelsDiary, id_Tuto_Diary1, id_Tuto_Diary2, id_Tuto_Diary3),
                Row(TutorialType.Decoration, id_Tuto_Deco1, id_Tuto_Deco2, id_Tuto_Deco3, id_Tuto_Deco4),
            ],
        };

    /// <summary>
    /// The texts are params, so rows may differ in length: FirstRequest passes two, Decoration
    /// four.
    /// </summary>
    private static TutorialData.Data Row(TutorialType type, params LocValue[] texts) =>
        new(type, [.. texts.Select(text => text.Value)]);
}
