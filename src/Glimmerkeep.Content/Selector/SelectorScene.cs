using Glimmerkeep.Content.Minigames;
using Glimmerkeep.Content.Sound;
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.VisualEffects;

namespace Glimmerkeep.Content.Selector;

/// <summary>The playroom table, from which the player picks a toyset or the ice statue.</summary>
internal static class SelectorScene
{
    /// <remarks>
    /// The parts are built side by side, the managers' tables and the miniatures first, as they take longest.
    /// </remarks>
    public static IEnumerable<Node> Build()
    {
        var handlers = new ToysetBox[ToyRange.All.Length];
        var built = SideBySide.Build<Node>([
            () => SceneManagers.Build(),
            .. ToyRange.All.Select((range, i) => (Func<Node>)(() => ToyBoxes.OnTable(range, out handlers[i]))),
            Playroom.Build,
            Statue,
            Tabletop.Viewpoint,
            SceneSounds.ToysetSelector,
        ]);
        var boxes = new ToysetSelectorUnlockHandler
        {
            m_UnlockFX = new Node("Unboxing").Holding(Bursts.Unlock().Scaled(2.6f).At(0, 1, -1.2f)),
        };
        boxes.m_ToysetBoxes.AddRange(handlers);
        var (managers, playroom, statue, viewpoint, sounds) = (built[0], built[^4], built[^3], built[^2], built[^1]);
        return [managers, viewpoint, playroom, new Node("Boxes").With(boxes).Holding(built[1..^4]), statue, sounds];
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
