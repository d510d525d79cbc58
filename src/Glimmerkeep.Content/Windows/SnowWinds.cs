using Glimmerkeep.Content.Windows.Kit;
using QVL.Window;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Content.Windows;

/// <summary>
/// A blizzard. It runs in game time, like the hunt that lays its snow down behind it, and hides the whole screen from
/// 1.2 to 1.7 seconds after it opens.
/// </summary>
internal static class SnowWinds
{
    private const string Whiteout = nameof(Whiteout);
    private const float Reach = 1150;

    private static readonly Clip Blow = Clip.Loop(nameof(Blow), 1.3f)
        .Move(
            Clip.Self,
            x: Curve.Line(0, -Reach, 1.3f, Reach),
            y: Curve.Line(0, 150, 1.3f, -150) + Curve.Wave(36, 0.65f)
        );

    public static Node Build()
    {
        // The first gust sweeps in after the hunt's own call to the storm, the second as the snow comes down, and
        // the last, with a tinkle of ice, as it settles.
        var rise = new Clip("Rise", 1.5f)
            .Fade(Clip.Self, [(0, 0), (0.4f, 1)])
            .Fade(Whiteout, [(0.1f, 0), (1.2f, 1)])
            .Event(0.3f, nameof(SnowWindsFX.PlayGustSFX), nameof(mg_explorationtobrin_snowstorm_01))
            .Event(1.1f, nameof(SnowWindsFX.PlayGustSFX), nameof(mg_explorationtobrin_snowstorm_02))
            .AtEnd(nameof(SnowWindsFX.OnSnowInDone));
        var settle = new Clip("Settle", 1.3f)
            .Fade(Whiteout, [(0.2f, 1), (1, 0)])
            .Fade(Clip.Self, [(0.8f, 1), (1.3f, 0)])
            .Event(0.2f, nameof(SnowWindsFX.PlayGustSFX), nameof(mg_explorationtobrin_snowstorm_03))
            .AtEnd(nameof(SnowWindsFX.OnSnowOutDone));
        var graph = new AnimatorGraph(Window.Unseen)
            .On(SnowWindsFX.IN_TRIGGER, rise, blend: 0)
            .On(SnowWindsFX.OUT_TRIGGER, settle, blend: 0);

        return Window
            .Of(
                WindowEnum.SnowWinds,
                [
                    new Node(Whiteout).FillingScreen().Showing(null, Color.Mix(Palette.Ice, Palette.Sky, 0.45f)),
                    .. Flurry(9, _ => Pictures.Of("Billow", Flourishes.Glow, 520)),
                    .. Flurry(11, _ => new Node("Gust").Sized(560, 140).Showing(Flourishes.Gust)),
                    .. Flurry(70, i => Pictures.Of("Snow", Skins.Disc, 10 + i % 3 * 7)),
                    .. Flurry(
                        34,
                        i => Pictures.Of("Flake", Flourishes.Snowflake, 44 + i % 4 * 22).Spinning(1.5f + i % 3)
                    ),
                ]
            )
            .With(new Animator { Graph = graph })
            .AsWindow(new SnowWindsFX(), Layer.Group.Menu);
    }

    /// <summary>Things spread evenly over the screen's height, each crossing it at its own moment and pace.</summary>
    private static IEnumerable<Node> Flurry(int count, Func<int, Node> thing)
    {
        var chance = new Random(count);
        return Enumerable
            .Range(0, count)
            .Select(i =>
            {
                var flight = ClipPlayer.Of(Blow, startAt: chance.NextSingle());
                flight.Speed = float.Mix(0.75f, 1.35f, chance.NextSingle());
                return new Node("Flight")
                    .Pinned(new Vector2(0.5f, (i + 0.5f) / count * 1.2f - 0.1f))
                    .With(flight)
                    .Holding(thing(i));
            });
    }
}
