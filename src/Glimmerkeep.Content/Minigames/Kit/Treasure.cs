using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.VisualEffects;
using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Minigames;

/// <summary>Gems and chests, in the world and on their way across a window.</summary>
internal static class Treasure
{
    public static readonly Sprite ChestIcon = new ModelSprite(Chest) { ViewAngles = new(18, 205, 0), Zoom = 1.1f };

    private static readonly Model CutGem = new Model(nameof(Gem)).Shaded(0).Add(Jewel.Cut);

    private static readonly Clip Turning = Clip.Loop(nameof(Turning), 3)
        .Turn(Clip.Self, y: Curve.Line(0, 0, 3, 360))
        .Squash(Clip.Self, 1 + Curve.Wave(0.05f, 1));

    /// <summary>Turning about its middle.</summary>
    public static Node Gem(float size) => CutGem.ToNode().Scaled(size).With(ClipPlayer.Of(Turning));

    public static Node Chest() => Props.Get(nameof(Fixtures.Chest)).Model.ToNode();

    /// <summary>Every gem counter has its digits to the right of its gem, which the trail keeps clear of.</summary>
    public static Node GemTrail() => Trail(Icons.Gem, 64, pivotBesideTarget: new(130, 40));

    /// <summary>A picture that flies over the canvas with sparkles behind it, and under the diary while that is open.</summary>
    public static Node Trail(Sprite picture, float size, Vector2? pivotBesideTarget = null) =>
        new Node(nameof(Trail))
            .Sized(size)
            .With(
                new MoveToPoint
                {
                    m_TravelTime = 0.8f,
                    m_YOffset = -12,
                    m_PivotBesideTarget = pivotBesideTarget,
                    m_Curve = [(0, 0), (1, 1)],
                    m_DelayBeforeDestroy = 0.05f,
                },
                new CrystaGemFxOnTargetReached()
            )
            .Holding(
                new Node("Sparkles").With(
                    new Emitter
                    {
                        Look = ParticleLook.Sparkle,
                        Rate = 40,
                        Speed = (10, 50),
                        Life = 0.35f,
                        Size = (20, 38),
                        Colors = [Palette.Lamplight, Palette.Blossom],
                    }
                ),
                Pictures.Of("Picture", picture, size)
            );
}
