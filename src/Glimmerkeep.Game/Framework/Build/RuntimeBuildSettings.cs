namespace QVL.BuildSystem;

/// <summary>What the build tells the running game about itself.</summary>
public sealed class RuntimeBuildSettings : Singleton<RuntimeBuildSettings>
{
    public int m_BuildRevision = BuildProperties.BuildRevision;
    public BuildType m_BuildType = BuildProperties.BuildType;

    public int BuildRevision => m_BuildRevision;
    public BuildType BuildType => m_BuildType;
}
