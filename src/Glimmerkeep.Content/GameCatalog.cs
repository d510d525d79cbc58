namespace Glimmerkeep.Content;

/// <summary>The whole game, as a host hands it to a world.</summary>
public static class GameCatalog
{
    public static Catalog Build()
    {
        var catalog = new Catalog
        {
            Layers = GameLayer.ByName(),
            OverScene = LayerMask.Of(GameLayer.HUD),
            OverCanvas = LayerMask.Of(GameLayer.RenderOverUI),
        };
        return catalog;
    }
}
