/*
 * Compares the current scene's name with those in SceneEnum, three of which count as toysets.
 */
namespace QVL.Scene;

/// <summary>Which scene is being played.</summary>
public static class ActiveScene
{
    public static bool IsMainToyset => Is(SceneEnum.Glimmerkeep);
    public static bool IsToyset => IsMainToyset || Is(SceneEnum.Thornarch) || Is(SceneEnum.Fernhollow);

    public static bool Is(SceneValue i_Scene) => Diorama.Scenes.Scene.Name == i_Scene.Name;
}
