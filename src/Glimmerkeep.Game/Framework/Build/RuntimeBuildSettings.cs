/*
 * Gives the running game its revision, build type, build settings and built package. Revision and
 * type start out from BuildProperties when the instance is made, while the two assets must be
 * linked. An unlinked asset throws on reading, with a message that says which one is missing.
 */
namespace QVL.BuildSystem;

/// <summary>What the build tells the running game about itself.</summary>
public sealed class RuntimeBuildSettings : Singleton<RuntimeBuildSettings>
{
    public QuorvelBuildSettings? m_BuildSettings;
    public BasePackageSetting? m_BuiltPackage;
    public int m_BuildRevision = BuildProperties.BuildRevision;
    public BuildType m_BuildType = BuildProperties.BuildType;

    public int BuildRevision => m_BuildRevision;
    public BuildType BuildType => m_BuildType;
    public QuorvelBuildSettings BuildSettings => m_BuildSettings ?? throw NotLinked("The build settings");
    public BasePackageSetting BuiltPackage => m_BuiltPackage ?? throw NotLinked("The built package");

    /// <summary>The built package's first data asset of exactly that type.</summary>
    public T GetData<T>()
        where T : Asset
    {
        var package = m_BuiltPackage ?? throw NotLinked($"To get a {typeof(T).Name}, the built package");
        // The types must be equal, so an asset of a subclass is passed over. A package without a
        // data list ends in the same exception as one without a match.
        return (T?)package.DataObjects?.Find(data => data.GetType() == typeof(T))
            ?? throw new InvalidOperationException($"The built package holds no {typeof(T).Name}.");
    }

    private static InvalidOperationException NotLinked(string i_What) =>
        new($"{i_What} must be linked on the application root's template.");
}
