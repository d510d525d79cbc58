namespace QVL.BuildSystem;

/// <summary>A package for an Android store. The pipeline supplies the two passwords.</summary>
public sealed class AndroidPackageSetting : BasePackageSetting
{
    public AndroidPlatformType PlatformType { get; set; } = AndroidPlatformType.Google;
    public string KeystoreFilename { get; set; } = "BuildInfo/Build.keystore";
    public string KeystoreAlias { get; set; } = "alias_name";
    public string KeyStorePassword { get; set; } = "";
    public string KeyStorePrivateKey { get; set; } = "";
}
