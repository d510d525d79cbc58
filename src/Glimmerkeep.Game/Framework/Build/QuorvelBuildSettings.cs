/*
 * Holds one slot per platform and finds a package, or the platform that owns it, by GUID. Both
 * lookups go through GetPlatformSettings, which lists empty slots as null. A further platform
 * needs a field, a place in that list and a line in AddNewSettings.
 */
namespace QVL.BuildSystem;

/// <summary>The packages that the build pipeline can produce, platform by platform.</summary>
public sealed class QuorvelBuildSettings : Asset
{
    public iOSPlatformSettings? m_iOSPlatformSettings;
    public AndroidPlatformSettings? m_AndroidPlatformSettings;
    public WebGLPlatformSettings? m_WebGLPlatformSettings;
    public ArcadePlatformSettings? m_ArcadePlatformSettings;

    public List<IBasePlatformSetting?> GetPlatformSettings() =>
        [m_iOSPlatformSettings, m_AndroidPlatformSettings, m_WebGLPlatformSettings, m_ArcadePlatformSettings];

    public void AddNewSettings(Asset i_Setting)
    {
        // Null fails this test as well and throws.
        if (i_Setting is not IBasePlatformSetting)
            throw new ArgumentException($"Platform Settings must be of type {nameof(IBasePlatformSetting)}");
        // The cast gives null for a slot of another class, which then keeps its value: an Android
        // setting replaces the Android slot alone.
        m_iOSPlatformSettings = i_Setting as iOSPlatformSettings ?? m_iOSPlatformSettings;
        m_AndroidPlatformSettings = i_Setting as AndroidPlatformSettings ?? m_AndroidPlatformSettings;
        m_WebGLPlatformSettings = i_Setting as WebGLPlatformSettings ?? m_WebGLPlatformSettings;
        m_ArcadePlatformSettings = i_Setting as ArcadePlatformSettings ?? m_ArcadePlatformSettings;
    }

    public BasePackageSetting? GetPackageByGuid(string i_PackageGUID) =>
        GetPlatformByPackageGuid(i_PackageGUID)?.Packages.Find(package => package.GUID == i_PackageGUID);

    /// <summary>
    /// An empty slot yields null here, which the comparison with true turns into no match.
    /// </summary>
    public IBasePlatformSetting? GetPlatformByPackageGuid(string i_PackageGUID) =>
        GetPlatformSettings()
            .Find(platform => platform?.Packages.Exists(package => package.GUID == i_PackageGUID) == true);
}
