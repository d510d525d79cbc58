/*
 * Builds the title screen's bank, whose one entry plays GlimmerkeepMelody.Title() under mus_title.
 */
using QVL.Audio;
using static Glimmerkeep.Content.Sound.Cues;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Sound;

/// <summary>The title screen's music.</summary>
internal static class TitleBank
{
    public static Node Build() => Bank(AudioBankID.Soundbank_Title, Music(mus_title, GlimmerkeepMelody.Title()));
}
