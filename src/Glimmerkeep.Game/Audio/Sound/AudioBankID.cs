namespace QVL.Audio;

/// <summary>The banks of sounds, named as their <see cref="AudioBank.m_BankName"/> is.</summary>
public enum AudioBankID
{
    NONE,
    Soundbank_General,
    Soundbank_IceSculpture,
    Soundbank_MG_ExplorationTobrin,
    Soundbank_MG_NirelPath,
    Soundbank_MG_PhoenixFlight,
    Soundbank_MG_PhoenixNurturing,
    Soundbank_MG_Telescope,
    Soundbank_Title,
    Soundbank_Toyset_Fernhollow,
    Soundbank_Toyset_Thornarch,
    Soundbank_Toyset_Glimmerkeep,
    Soundbank_Toyset_Global,
    Soundbank_ToysetSelector,
}
