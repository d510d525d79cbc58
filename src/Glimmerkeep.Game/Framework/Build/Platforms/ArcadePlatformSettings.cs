namespace QVL.BuildSystem;

/// <summary>The Arcade packages.</summary>
public sealed class ArcadePlatformSettings() : BasePlatformSetting<ArcadePackageSetting>("Arcade");
