/*
 * Makes, for each place, a node with a loader that lists the banks to load and the ambience and
 * music to start. Each method only picks ids, and Place puts them together. Ids are turned into
 * text by their enum names, the same way the banks and events are named when built, so both sides
 * must use the same member.
 */
using QVL.Audio;
using static QVL.Audio.AudioBankID;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Sound;

/// <summary>The node that each place's scene holds to load its banks and start its ambience and music.</summary>
internal static class SceneSounds
{
    public static Node ToysetSelector() => Place(amb_toysetselector, mus_toysetselector, Soundbank_ToysetSelector);

    /// <summary>
    /// The three toyset places also load the global toyset bank, which holds sounds beyond their
    /// own.
    /// </summary>
    public static Node Glimmerkeep() =>
        Place(amb_toyset_glimmerkeep, mus_toyset_glimmerkeep, Soundbank_Toyset_Glimmerkeep, Soundbank_Toyset_Global);

    public static Node Thornarch() =>
        Place(amb_toyset_thornarch, mus_toyset_thornarch, Soundbank_Toyset_Thornarch, Soundbank_Toyset_Global);

    public static Node Fernhollow() =>
        Place(amb_toyset_fernhollow, mus_toyset_fernhollow, Soundbank_Toyset_Fernhollow, Soundbank_Toyset_Global);

    public static Node Telescope() => Place(amb_telescope, mus_telescope, Soundbank_MG_Telescope);

    public static Node PhoenixCare() =>
        Place(amb_phoenixnurturing, mus_phoenixnurturing, Soundbank_MG_PhoenixNurturing);

    public static Node Flight() => Place(amb_phoenixflight, mus_phoenixflight, Soundbank_MG_PhoenixFlight);

    public static Node Path() => Place(amb_nirelpath, mus_nirelpath, Soundbank_MG_NirelPath);

    /// <summary>
    /// These three ids are the ones that TreasureHuntBank builds its bank, ambience and music
    /// under.
    /// </summary>
    public static Node TreasureHunt() =>
        Place(amb_explorationtobrin, mus_explorationtobrin, Soundbank_MG_ExplorationTobrin);

    public static Node IceStatue() => Place(amb_icesculpture, mus_icesulpture, Soundbank_IceSculpture);

    private static Node Place(
        AudioID_Global ambience,
        AudioID_Global music,
        AudioBankID own,
        params AudioBankID[] others
    ) =>
        new Node("SceneSounds").With(
            new AudioBankLoader
            {
                m_AudioBanksToLoad = [own, .. others],
                m_BankDatas =
                [
                    new()
                    {
                        // Both starting sounds are listed under the place's own bank, so they must
                        // belong to it; the others are only loaded.
                        m_BankId = $"{own}",
                        m_Data = [new() { m_Id = $"{ambience}" }, new() { m_Id = $"{music}", m_IsMusic = true }],
                    },
                ],
            }
        );
}
