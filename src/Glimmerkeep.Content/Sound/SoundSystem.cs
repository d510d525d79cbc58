/*
 * Assembles the lasting sound node: the managers, the listener and one handler for each bank.
 * Calling Build builds every bank at once, including those not marked to load at the start. A new
 * bank needs a Handler entry here as well as a place that loads it.
 */
using QVL.Audio;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Sound;

/// <summary>The sound managers and their thirteen banks. It goes at the top of the first scene and outlives it.</summary>
internal static class SoundSystem
{
    public static Node Build() =>
        new Node("Sound")
            .With(
                new AudioManager { m_MasterMixer = Mixers.Master },
                new PopupUiSoundManager { m_AudioPopupIn = nameof(ui_popup_in), m_AudioPopupOut = nameof(ui_popup_out) }
            )
            .Holding(
                new Node("Ears").With(new AudioHelper { m_IceSculptureMixer = Mixers.IceStatue }, new AudioListener()),
                Handler(GeneralBank.Build(), loadAtStart: true),
                Handler(TitleBank.Build(), loadAtStart: true),
                Handler(SelectorBank.Build()),
                Handler(ToysetBank.Build()),
                Handler(GlimmerkeepBank.Build()),
                Handler(ThornarchBank.Build()),
                Handler(FernhollowBank.Build()),
                Handler(TelescopeBank.Build()),
                Handler(PhoenixCareBank.Build()),
                Handler(FlightBank.Build()),
                Handler(PathBank.Build()),
                Handler(TreasureHuntBank.Build()),
                Handler(IceStatueBank.Build())
            );

    /// <summary>
    /// The handler takes its bank's name and holds the bank by reference instead of as a child.
    /// Only the general and title banks ask to load at the start.
    /// </summary>
    private static Node Handler(Node bank, bool loadAtStart = false) =>
        new Node(bank.Name).With(new AudioHandler { m_NonBundleBankObject = bank, m_LoadAtStart = loadAtStart });
}
