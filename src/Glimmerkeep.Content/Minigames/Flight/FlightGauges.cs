/*
 * Builds the flight's window and hooks its gauges up to FlightWindow. The clock carries two
 * labels: the plain number, and a second one, inactive at first, that the Hurry clip shows in its
 * place while the clock bounces and its icon shakes. The animator must be on the window before the
 * clock is built, since the clock takes it from there.
 */
using Glimmerkeep.Content.Windows.Kit;
using KGM.FlyingPhoenix;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The flight's window: gems against their goal, and the clock.</summary>
internal static class FlightGauges
{
    /// <summary>
    /// Names the trigger, the clip and the label node alike; the clip finds the label by it.
    /// </summary>
    private const string Hurry = nameof(Hurry);

    /// <summary>
    /// The icon's wave lasts 0.25, so four whole waves fill the loop and it repeats without a jump.
    /// </summary>
    private static readonly AnimatorGraph Ticking = new AnimatorGraph(Clip.Loop("Calm", 1)).On(
        Hurry,
        Clip.Loop(Hurry, 1)
            .Hide("Number")
            .Show(Hurry)
            .Scale(Clip.Self, 1.1f + Curve.Hops(0.12f, 1))
            .Turn("Icon", z: Curve.Wave(12, 0.25f))
    );

    public static Node Build()
    {
        var window = new FlightWindow
        {
            m_TimerAnim = new Animator { Graph = Ticking },
            m_TimerHurryTrigger = Hurry,
        };
        var hurry = Labels.Plain(Hurry, 90, 60, TextStyle.Cheer with { Size = 48 }).At(26, 4).Inactive();
        var clock = Meters
            .Counter("Clock", Icons.Clock, out window.m_TxtTimer, 180)
            .Pinned(Anchor.Top, 0, -64)
            .Holding(hurry)
            .With(window.m_TimerAnim);
        window.m_TxtTimerHurry = hurry.Get<Label>();
        window.m_AllUiElements =
        [
            ActivityWindow.Gems(window, 270),
            clock,
            ActivityWindow.Pause(nameof(FlightWindow.OnPauseClicked)),
        ];
        return Window.Of(WindowEnum.FlightWindow, window.m_AllUiElements).AsScreen(window);
    }
}
