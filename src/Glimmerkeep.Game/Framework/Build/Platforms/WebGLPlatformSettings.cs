namespace QVL.BuildSystem;

/// <summary>The web packages.</summary>
public sealed class WebGLPlatformSettings() : BasePlatformSetting<WebGLPackageSetting>("WebGL");
