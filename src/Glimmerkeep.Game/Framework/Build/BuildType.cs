namespace QVL.BuildSystem;

/// <summary>Whom a build is made for.</summary>
public enum BuildType
{
    Release,
    Dev,
    Debug,
    Nightly,
}
