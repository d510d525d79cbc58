/*
 * Wraps a scene's name, which serves both to load it and to recognise it as current.
 */
using QVL.CollectionEnum;

namespace QVL.Scene;

/// <summary>The name of a scene.</summary>
public sealed class SceneValue(string i_Value) : CollectionValue(i_Value)
{
    public string Name => m_Value;

    public SceneLoad LoadAsync() => Diorama.Scenes.Scene.Load(Name);

    public bool IsLoaded() => Diorama.Scenes.Scene.Name == Name;
}
