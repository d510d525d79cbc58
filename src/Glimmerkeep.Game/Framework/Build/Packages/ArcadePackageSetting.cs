namespace QVL.BuildSystem;

/// <summary>A package for Arcade.</summary>
public sealed class ArcadePackageSetting : BasePackageSetting;
