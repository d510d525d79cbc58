using Glimmerkeep.Content.Minigames;
using Glimmerkeep.Content.Selector;
using Glimmerkeep.Content.Sound;
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.Windows;
using QVL;
using QVL.AssetBundles;
using QVL.BuildSystem;
using QVL.Localization;
using QVL.Window;

namespace Glimmerkeep.Content.Launch;

/// <summary>The first scene: the managers that last the whole run, and what shows behind the title.</summary>
internal static class Launcher
{
    /// <remarks>The managers, the sounds and the keep behind the title are built side by side, so the title shows sooner.</remarks>
    public static IEnumerable<Node> Build() =>
        SideBySide
            .Build<IEnumerable<Node>>(
                () => [Application()],
                () => [SoundSystem.Build()],
                () => [.. TitleBackdrop.Build()]
            )
            .SelectMany(part => part);

    /// <summary>The application manager keeps this node, and so every other manager on it.</summary>
    private static Node Application() =>
        new Node(nameof(Application)).With(
            new ApplicationManager { m_StartupWindow = WindowEnum.TitleWindow.Name },
            new RuntimeBuildSettings(),
            new AssetBundleLoader { m_Settings = Bundles.Settings() },
            new LocalizationManager { m_DefaultLanguage = LanguageEnum.English.Value },
            new WindowManager { m_MainCanvasPrefab = MainCanvas.Build(), m_WindowReferences = AllWindows.Build() },
            new FXManager(),
            new CrystalGemsManager { m_AudioCrystalIncrease = nameof(AudioID_Global.ui_crystalmultiplier_increase) },
            new ObjectiveManager { m_FirstObjectif = ObjectiveIds.SitOnThrone, m_TrailFX = Treasure.GemTrail() },
            new ToysetUnlockHandler
            {
                m_Toysets = ToyBoxes.Announced(),
                m_NutureSecondPetObjectiveId = ObjectiveIds.PetPhoenixAgain,
            },
            new MinigameManager
            {
                m_LocIDNurture = nameof(LocEnum.id_Nurturing_Title_short),
                m_LocIDFlight = nameof(LocEnum.id_Flying_Title_short),
                m_LocIDTobrin = nameof(LocEnum.id_Tobrin_Intro),
                m_LocIDNirel = nameof(LocEnum.id_Help_Section_Title10),
            }
        );
}
