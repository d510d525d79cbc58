using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Hud;

/// <summary>An arc that the Queen's head climbs towards a heart, carrying the gems' multiplier with it.</summary>
internal static class HappinessMeter
{
    /// <summary>The circle that <see cref="HudArt.Arc"/> is drawn on.</summary>
    private const float Radius = 210,
        CenterX = -188;

    public static Node Build(HudWindow hud)
    {
        var fill = new Node("Fill").Sized(120, 290).Showing(HudArt.ArcFill).Filled(FillStyle.Upwards, 0);
        var multiplier = Labels.Plain("Multiplier", 56, 40, TextStyle.Bright with { Size = 26 }, "x1").At(0, 2);
        hud.m_HapinnessGauge = fill.Get<Image>();
        hud.m_Multilier = multiplier.Get<Label>();
        hud.m_QueenHead = Pictures
            .Of("Queen", Portraits.Queen, 96)
            .At(0, 8)
            .Holding(Buttons.Dome(null, Palette.Ember, 54).At(46, -40).Holding(multiplier));
        hud.m_HappinessMeter = Pictures
            .Of("Medal", Skins.Disc, 96, Palette.Gold)
            .At(Radius, 0)
            .Holding(Pictures.Of("Ground", Skins.Disc, 84, Palette.Sky), hud.m_QueenHead);
        hud.m_QueenHeadPivot = new Node("Pivot").Sized(0).At(CenterX, 0).Holding(hud.m_HappinessMeter);
        hud.m_FxTutoHappiness = new Node("Highlight")
            .Sized(0)
            .Holding(
                new Node("Glow")
                    .Sized(300, 560)
                    .Showing(Flourishes.Glow, Palette.Lamplight, ImageFit.Stretch)
                    .Beckoning(),
                Pictures.Twinkles(170, 400, 10)
            )
            .Inactive();
        return new Node("Happiness")
            .Sized(120, 330)
            .Holding(
                hud.m_FxTutoHappiness,
                new Node("Track").Stretched().Showing(HudArt.Arc),
                fill,
                hud.m_QueenHeadPivot,
                // Beyond the end of the head's climb, and in front of it, so that a full meter still shows its goal.
                Pictures.Of("Heart", Icons.Heart, 76).At(-22, 196).Swaying()
            );
    }
}
