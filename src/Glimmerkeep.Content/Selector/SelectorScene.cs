using Glimmerkeep.Content.Minigames;
using Glimmerkeep.Content.Sound;
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.VisualEffects;

namespace Glimmerkeep.Content.Selector;

/// <summary>The playroom table, from which the player picks a toyset or the ice statue.</summary>
internal static class SelectorScene
{
    public static IEnumerable<Node> Build()
    {
        var boxes = new ToysetSelectorUnlockHandler
        {
            m_UnlockFX = new Node("Unboxing").Holding(Bursts.Unlock().Scaled(2.6f).At(0, 1, -1.2f)),
        };
        var table = new Node("Boxes").With(boxes);
        foreach (var range in ToyRange.All)
        {
            table.Holding(ToyBoxes.OnTable(range, out var box));
            boxes.m_ToysetBoxes.Add(box);
        }
        return
        [
            SceneManagers.Build(),
            Tabletop.Viewpoint(),
            Playroom.Build(),
            table,
            Statue(),
            SceneSounds.ToysetSelector(),
        ];
    }

    private static Node Statue() =>
        StatueModel
            .Preview(
                new FXSpawner
                {
                    m_FxToSpawn = Sprays.Effect("Glints", Sprays.Shimmer(0.5f, 9, 0.16f)),
                    m_Offset = new(0, 0.6f, -0.4f),
                    m_Scale = 2,
                    m_IsPermanent = true,
                }
            )
            .At(Tabletop.Statue)
            .Scaled(1.35f)
            .With(new BlobShadow { Radius = 0.8f });
}
