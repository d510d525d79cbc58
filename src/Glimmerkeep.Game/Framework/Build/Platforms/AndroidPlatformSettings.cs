namespace QVL.BuildSystem;

/// <summary>The Android packages.</summary>
public sealed class AndroidPlatformSettings() : BasePlatformSetting<AndroidPackageSetting>("Android");
