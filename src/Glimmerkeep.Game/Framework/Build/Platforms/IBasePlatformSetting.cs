namespace QVL.BuildSystem;

/// <summary>The packages of one platform.</summary>
public interface IBasePlatformSetting
{
    string PlatformName { get; }
    List<BasePackageSetting> Packages { get; }
}
