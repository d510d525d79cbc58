/*
 * Resolves a name through the current world's catalog and throws for an unknown one.
 */
namespace Diorama.Scenes;

/// <summary>The current world's layer names.</summary>
public static class Layers
{
    public static int Named(string name) =>
        World.Current.Catalog.Layers.TryGetValue(name, out var layer)
            ? layer
            : throw new KeyNotFoundException($"There is no layer named \"{name}\".");
}
