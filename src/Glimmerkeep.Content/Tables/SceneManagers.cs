using Glimmerkeep.Content.Minigames;
using Glimmerkeep.Content.Tutorials;

namespace Glimmerkeep.Content.Tables;

/// <summary>The tables and managers that every scene after the title holds, and that die with it.</summary>
internal static class SceneManagers
{
    private static readonly ObjectiveData Objectives = ObjectiveTable.Build();

    private static readonly GlowData Glows = new()
    {
        m_Glows =
        [
            new()
            {
                m_Name = nameof(Character),
                m_GlowSpeed = 0.6f,
                m_MaxColorPower = 0.22f,
            },
            new()
            {
                m_Name = nameof(InteractableDecoration),
                m_GlowSpeed = 0.5f,
                m_MaxColorPower = 0.4f,
            },
        ],
    };

    /// <param name="own">Tables that only this scene reads.</param>
    /// <remarks>The tables take long to make the first time, and none reads another: they are built together.</remarks>
    public static Node Build(params Asset[] own)
    {
        SideBySide.Build<Asset>(
            () => CharacterTable.Data,
            () => DecorationTable.Data,
            () => RequestTable.Data,
            () => HelpTable.Data,
            () => Objectives
        );
        return new Node("Managers").With(
            new ScriptableReferenceHolder
            {
                m_Datas =
                [
                    .. own,
                    CareScene.Levels(),
                    CharacterTable.Data,
                    DecorationTable.Data,
                    RequestTable.Data,
                    HelpTable.Data,
                    Objectives,
                    Glows,
                ],
            },
            new TutorialManager { m_TutorialData = TutorialTable.Build(), m_Data = HelpTable.Data },
            new CutsceneManager()
        );
    }
}
