namespace Diorama.Resources;

/// <summary>The current world's built-in resources, by path.</summary>
public static class Resource
{
    /// <summary>The template or asset at a path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => World.Current.Catalog.FindResource(path) as T;

    /// <summary>Answers without building it.</summary>
    public static bool Exists(string path) => World.Current.Catalog.HasResource(path);

    /// <summary>Lets the collector have whatever nothing else refers to. It is built again when next asked for.</summary>
    public static void ReleaseUnused() => World.Current.Catalog.ReleaseResources();
}
