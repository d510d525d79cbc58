/*
 * Registers each scene under its name with the method that builds it, then lets the cutscenes and
 * the language files add their own entries to the same catalog. Scene builders are handed over as
 * delegates, so Build itself stages nothing. Each call makes a new catalog.
 */
using Glimmerkeep.Content.Launch;
using Glimmerkeep.Content.Minigames;
using Glimmerkeep.Content.Selector;
using Glimmerkeep.Content.Toysets;
using QVL.Scene;

namespace Glimmerkeep.Content;

/// <summary>The whole game, as a host hands it to a world.</summary>
public static class GameCatalog
{
    public static Catalog Build()
    {
        // FirstScene has to be a name that is registered below, which is why both places read it
        // from SceneEnum. The two masks each hold a single layer.
        var catalog = new Catalog
        {
            FirstScene = SceneEnum.ApplicationLauncher.Name,
            Layers = GameLayer.ByName(),
            OverScene = LayerMask.Of(GameLayer.HUD),
            OverCanvas = LayerMask.Of(GameLayer.RenderOverUI),
        };
        catalog.AddScene(SceneEnum.ApplicationLauncher.Name, Launcher.Build);
        // Registered with an empty list of nodes, so that the name can be found although the scene
        // brings nothing of its own.
        catalog.AddScene(SceneEnum.Navigation.Name, () => []);
        catalog.AddScene(SceneEnum.Glimmerkeep.Name, KeepScene.Build);
        catalog.AddScene(SceneEnum.Thornarch.Name, GardenScene.Build);
        catalog.AddScene(SceneEnum.Fernhollow.Name, HollowScene.Build);
        catalog.AddScene(SceneEnum.ToySetSelector.Name, SelectorScene.Build);
        catalog.AddScene(SceneEnum.WatchTower.Name, TelescopeScene.Build);
        catalog.AddScene(SceneEnum.Nurture.Name, CareScene.Build);
        catalog.AddScene(SceneEnum.IceStatue.Name, StatueScene.Build);
        catalog.AddScene(SceneEnum.NirelAdventure.Name, PathScene.Build);
        catalog.AddScene(SceneEnum.FlyingPhoenix.Name, FlightScene.Build);
        catalog.AddScene(SceneEnum.TreasureHunt.Name, HuntScene.Build);
        Story.Cutscenes.AddTo(catalog);
        LanguageFiles.AddTo(catalog);
        return catalog;
    }
}
