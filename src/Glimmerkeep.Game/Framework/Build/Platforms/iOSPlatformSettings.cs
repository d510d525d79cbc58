namespace QVL.BuildSystem;

/// <summary>The iOS packages and their store texts.</summary>
public sealed class iOSPlatformSettings() : BasePlatformSetting<iOSPackageSetting>("iOS")
{
    public iOSLocalizationEntry? m_Localization;

    public iOSLocalizationEntry? LocalizationEntry => m_Localization;
}
