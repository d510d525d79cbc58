namespace Diorama.Resources;

/// <summary>The current world's built-in resources, by path.</summary>
public static class Resource
{
    /// <summary>The template or asset at a path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => World.Current.Catalog.FindResource(path) as T;
}
