/*
 * Holds the identity and contents that packages of every platform share. An instance draws a new
 * GUID unless its initializer gives one, so finding a package again in a later run needs a stored
 * GUID.
 */
namespace QVL.BuildSystem;

/// <summary>One package that the build pipeline can produce.</summary>
public abstract class BasePackageSetting : Asset
{
#pragma warning disable RS0030 // A package's identity takes no part in a run, and must differ on every machine.
    public string GUID { get; init; } = Guid.NewGuid().ToString();
#pragma warning restore RS0030

    public string BundleID { get; init; } = "com.quorvel.template";
    public string CompanyName { get; init; } = "Quorvel";
    public string Version { get; init; } = "1.0";
    public string? ScriptSymbols { get; init; }
    public List<Asset>? DataObjects { get; init; }
}
