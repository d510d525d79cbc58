namespace QVL.BuildSystem;

/// <summary>A package for the web.</summary>
public sealed class WebGLPackageSetting : BasePackageSetting
{
    public WebGLPackageSetting() => BundleID = "template";
}
