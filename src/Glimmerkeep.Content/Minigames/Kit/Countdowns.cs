/*
 * Makes the countdown pictures: two windows that share Counting, and a node that beats out the end
 * of a timer. Each plays the same one-second Beat, with CountdownSFX beside the player to take its
 * sound events. Numbers counts from zero, so the sprite for n seconds sits at n − 1.
 */
using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Minigames;

/// <summary>Three, two, one, and go.</summary>
internal static class Countdowns
{
    private const float Size = 260;
    /// <summary>
    /// Shorter than Beat's 1 s, so the time is up before the beat could come round and sound again.
    /// </summary>
    private const float GoTime = 0.9f;

    /// <summary>By whole seconds left.</summary>
    private static readonly Sprite[] Numbers = [Load("One"), Load("Two"), Load("Three")];

    /// <summary>
    /// Begins and ends at a scale of 0.3, so the loop has no jump and a number can change while it
    /// is smallest. It carries no sound of its own; the windows add theirs to copies.
    /// </summary>
    private static readonly Clip Beat = Clip.Loop(nameof(Beat), 1)
        .Scale(Clip.Self, [(0, 0.3f), (0.3f, 1, Ease.Overshoot), (0.85f, 0.94f), (1, 0.3f, Ease.In)])
        .Turn(Clip.Self, z: [(0, 18), (0.4f, 0, Ease.Overshoot)]);

    public static Node ThreeTwoOne() =>
        Counting(
            WindowEnum.CountdownWindow,
            Numbers,
            Numbers.Length,
            Pictures
                .Of("Number", Numbers[^1], Size)
                .With(new CountdownSFX(), ClipPlayer.Of(Beat.Copy().Event(0.05f, nameof(CountdownSFX.PlayNumberSFX))))
        );

    public static Node Go()
    {
        var rosette = Load(nameof(Go));
        return Counting(
            WindowEnum.GoWindow,
            [rosette],
            GoTime,
            Pictures
                .Of(nameof(Go), rosette, Size)
                .Holding(Labels.Localized(LocEnum.id_Minigame_Go, 160, 90, TextStyle.Bright with { Size = 72 }))
                .With(new CountdownSFX(), ClipPlayer.Of(Beat.Copy().Event(0.05f, nameof(CountdownSFX.PlayGoSFX))))
        );
    }

    /// <summary>The last three seconds of a timer, for a node that is shown 3.5 s before its end.</summary>
    public static Node LastSeconds(float size)
    {
        var clip = new Clip(nameof(LastSeconds), 3.5f).Along(Beat, delay: 0.5f);
        // Three starts at 3.5 − 3 = 0.5 s, two at 1.5 s and one at 2.5 s, each in step with the
        // delayed Beat. The names must match those of the pictures below, which start inactive.
        foreach (var secondsLeft in Enumerable.Range(1, Numbers.Length))
        {
            var from = clip.Length - secondsLeft;
            clip.Show($"{secondsLeft}", from, from + 1).Event(from, nameof(CountdownSFX.PlayNumberSFX));
        }

        return new Node(nameof(LastSeconds))
            .Sized(size)
            .Holding(Numbers.Select((number, i) => Pictures.Of($"{i + 1}", number, size).Inactive()))
            .With(new CountdownSFX(), ClipPlayer.Of(clip));
    }

    private static Node Counting(WindowValue name, Sprite[] sprites, float seconds, Node picture) =>
        Window
            .Of(name, picture.At(0, 90))
            .AsWindow(
                new CountdownWindow
                {
                    m_CountdownSprites = [.. sprites],
                    m_ShownSprite = picture.Get<Image>(),
                    m_TimeLeft = seconds,
                },
                Layer.Group.Menu
            );

    private static Sprite Load(string name) => SvgSprite.Load($"Art/Countdown/{name}.svg");
}
