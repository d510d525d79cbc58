/*
 * Reads the build's values from the assembly's metadata attributes, with each property's own name
 * as the key, so renaming a property breaks its lookup. Every read searches again, and Single
 * throws when a key is missing or doubled.
 */
using System.Reflection;

namespace QVL.BuildSystem;

/// <summary>The values of build-settings.props that this build was made with.</summary>
public static class BuildProperties
{
    public static string BundleServer => Read(nameof(BundleServer));
    public static string ProductNumber => Read(nameof(ProductNumber));
    public static BuildType BuildType => Enum.Parse<BuildType>(Read(nameof(BuildType)), ignoreCase: true);
    public static int BuildRevision => int.Parse(Read(nameof(BuildRevision)));

    internal static string SavePassword => Read(nameof(SavePassword));
    internal static string SaveSalt => Read(nameof(SaveSalt));

    private static string Read(string i_Name) =>
        typeof(BuildProperties)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(property => property.Key == i_Name)
            .Value!;
}
