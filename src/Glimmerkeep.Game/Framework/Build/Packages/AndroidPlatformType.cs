namespace QVL.BuildSystem;

/// <summary>The store that an Android package is for.</summary>
public enum AndroidPlatformType
{
    None,
    Google,
    Amazon,
    Samsung,
}
