namespace QVL.BuildSystem;

/// <summary>How an iOS package is signed.</summary>
public enum SigningType
{
    EXTERNAL,
    UNSIGNED,
    UNSIGNED_XARCHIVE,
}
