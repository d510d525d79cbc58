/*
 * Holds a shared SceneValue for each scene, named after its own field through nameof.
 * SceneValue.LoadAsync hands that name to the scene loader and ActiveScene compares it with the
 * current scene's, so renaming a field also changes which scene is asked for.
 */
using QVL.CollectionEnum;

namespace QVL.Scene;

/// <summary>The names of the scenes.</summary>
public abstract class SceneEnum : CollectionEnum<SceneValue, SceneEnum>
{
    /// <summary>
    /// Stands for no scene: SceneChange puts it in place of a null scene, as when LoadLastToyset
    /// runs before any toyset was loaded.
    /// </summary>
    public static readonly SceneValue none = new(nameof(none));
    public static readonly SceneValue ChestFreeScene = new(nameof(ChestFreeScene));
    public static readonly SceneValue ApplicationLauncher = new(nameof(ApplicationLauncher));
    /// <summary>
    /// This, Thornarch and Glimmerkeep are what ActiveScene.IsToyset accepts, so a new toyset must
    /// be added there too.
    /// </summary>
    public static readonly SceneValue Fernhollow = new(nameof(Fernhollow));
    public static readonly SceneValue Thornarch = new(nameof(Thornarch));
    public static readonly SceneValue Glimmerkeep = new(nameof(Glimmerkeep));
    public static readonly SceneValue Glimmerkeep_Art = new(nameof(Glimmerkeep_Art));
    public static readonly SceneValue NirelAdventure = new(nameof(NirelAdventure));
    public static readonly SceneValue FlyingPhoenix = new(nameof(FlyingPhoenix));
    public static readonly SceneValue FXs_Test = new(nameof(FXs_Test));
    public static readonly SceneValue Gameplay = new(nameof(Gameplay));
    public static readonly SceneValue IceStatue = new(nameof(IceStatue));
    public static readonly SceneValue Navigation = new(nameof(Navigation));
    public static readonly SceneValue Nurture = new(nameof(Nurture));
    public static readonly SceneValue DressUp = new(nameof(DressUp));
    public static readonly SceneValue WatchTower = new(nameof(WatchTower));
    public static readonly SceneValue WatchTower_level_design = new(nameof(WatchTower_level_design));
    public static readonly SceneValue TestScene = new(nameof(TestScene));
    /// <summary>
    /// LoadToysetSelector opens this together with ToySetSelectorWindow.
    /// </summary>
    public static readonly SceneValue ToySetSelector = new(nameof(ToySetSelector));
    public static readonly SceneValue TreasureHunt = new(nameof(TreasureHunt));
    public static readonly SceneValue UIEdition = new(nameof(UIEdition));
}
