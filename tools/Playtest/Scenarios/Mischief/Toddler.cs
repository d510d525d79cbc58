/*
 * Plays at random for a given time, drawing its choices from one Chance that it shares with its
 * Haste. PlayFor loops: Act makes a tap, a drag or some meddling, with its spots from Fancy, while
 * Haste looks for gains through the player's watch. Once a gain's moment to leave has come, Leave
 * goes off instead and checks the records before play goes on.
 */
namespace Playtest.Scenarios;

/// <summary>
/// Pokes at whatever catches the eye, and at nothing in particular, without waiting for anything; and is off soon
/// after anything good happens.
/// </summary>
internal sealed class Toddler(Player player, Chance whim)
{
    private readonly Haste haste = new(player, whim, mayCutThePower: false);

    private static readonly (int Width, int Height)[] Windows =
    [
        (1280, 720),
        (1024, 768),
        (2560, 1080),
        (640, 480),
        (720, 1280),
    ];

    /// <returns>The scenes that it has been in, in the order that it first came to them.</returns>
    public IReadOnlyCollection<string> PlayFor(float seconds)
    {
        var visited = new List<string>();
        var end = Clock.RealTime + seconds;
        player.KeepWatch(haste.Notice);
        while (Clock.RealTime < end)
        {
            // Agreeing to quit would end the fun.
            if (WindowEnum.Popup_QuitConfirmation.IsOpen)
                player.Back();
            else if (haste.IsDue)
                Leave();
            else
                Act();
            // Zero stands three times among the eight entries, so often the next act follows with
            // no pause.
            player.Wait(whim.Pick(0, 0, 0, 0.1f, 0.2f, 0.4f, 0.8f, 2));
            if (!visited.Contains(Scene.Name))
                visited.Add(Scene.Name);
        }
        player.KeepWatch(null);
        return visited;
    }

    private void Leave()
    {
        // The watch is off until ExpectKept is through, as that clears the levels won, and one
        // noticed meanwhile would drop out of the list unchecked. TurnAway comes before Act, since
        // it must read the screen that is being left.
        player.KeepWatch(null);
        var shown = haste.TurnAway();
        haste.Act();
        haste.ExpectKept(shown);
        player.KeepWatch(haste.Notice);
    }

    private void Act()
    {
        // The cases are tried in order, so the shares are 50, 15, 25 and 10 in a hundred.
        switch (whim.Between(0, 100))
        {
            case < 50:
                Tap(Fancy(), times: 1);
                break;
            case < 65:
                Tap(Fancy(), times: whim.Pick(2, 2, 5));
                break;
            case < 90:
                Drag();
                break;
            default:
                Meddle();
                break;
        }
    }

    private void Tap(Vector2 pixel, int times)
    {
        for (var i = 0; i < times; i++)
            player.Tap(pixel);
    }

    private void Drag()
    {
        var finger = player.Press(Fancy()).Rest(whim.Pick(0, 0, 0.8f)).MoveTo(Fancy(), whim.Between(0.05f, 0.8f));
        if (whim.Between(0, 1) < 0.15f)
            Meddle();
        finger.Rest(whim.Pick(0, 0.3f)).Lift();
    }

    /// <summary>What the other hand can do, even in the middle of a drag.</summary>
    private void Meddle()
    {
        switch (whim.Between(0, 100))
        {
            case < 20:
                player.Back();
                break;
            case < 80:
                player.Wheel(whim.Pick(-12, -3, 3, 12));
                break;
            default:
                var (width, height) = whim.Pick(Windows);
                player.Resize(width, height);
                break;
        }
    }

    private Vector2 Fancy()
    {
        // The last 18 in a hundred name no sight and so fall to a random pixel, as does any kind
        // of which nothing is in view.
        var sights = whim.Between(0, 100) switch
        {
            < 35 => Scene.All<EventButton>().Where(button => player.CanPress(button)).Select(button => button.Node),
            < 45 => Nodes<Character>(),
            < 55 => Nodes<InteractableDecoration>(),
            < 62 => Nodes<ActivityDecoration>(),
            < 68 => Nodes<PanelDecorationItem>(),
            < 74 => Nodes<DecorationLocation>().Concat(Nodes<RecycleBin>()),
            < 82 => Nodes<Collider>(),
            _ => [],
        };
        var seen = sights.Where(node => player.Sees(node)).ToArray();
        // The factor stays under 1, so that the random pixel lies inside the window: a width of
        // 1280 gives at most 1278.72.
        return seen.Length > 0
            ? player.PixelOf(whim.Pick(seen))
            : new Vector2(whim.Between(0, 0.999f), whim.Between(0, 0.999f)) * Screen.Size;
    }

    private static IEnumerable<Node> Nodes<T>()
        where T : Component => Scene.All<T>().Select(thing => thing.Node);
}
