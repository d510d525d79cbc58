namespace QVL.BuildSystem;

/// <summary>A platform whose packages are of one class.</summary>
public abstract class BasePlatformSetting<T>(string i_PlatformName) : Asset, IBasePlatformSetting
    where T : BasePackageSetting
{
    public List<T> m_Packages = [];

    public string PlatformName => i_PlatformName;
    public List<T> Packages => m_Packages;

    List<BasePackageSetting> IBasePlatformSetting.Packages => [.. m_Packages];
}
