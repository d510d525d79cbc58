namespace Playtest.Scenarios;

/// <summary>Sends a toyset's characters about, tapping where nobody else is in the way, as a child soon learns to.</summary>
internal sealed class Puppeteer(Player player)
{
    private static InputManager Input => InputManager.Instance;

    /// <summary>Nearer than this, a friend walking past may step in front of the one tapped.</summary>
    private const float PassingReach = 1;

    private static LayerMask Tappable => Input.m_RaycastMaskCharacter | Input.m_RaycastMaskDecoration;

    public static InteractableDecoration Placed(string id) =>
        Scene
            .All<DecorationLocation>()
            .Select(location => location.CurrentDecoration)
            .First(decoration => decoration != null && decoration.Data.m_UniqueID == id)!;

    public void Select(Character character)
    {
        player.WaitUntil(() => IsAtRest(character));
        // As a child would, it lets a friend who is walking past go by rather than tap as it steps in front.
        player.WaitUntil(
            () => !Scene.All<Character>().Exists(other => IsPassing(other, character)),
            what: "the way clear"
        );
        if (Input.SelectedCharacter != character)
            TapOn(character.Node);
        player.Expect(Input.SelectedCharacter == character, $"{character.m_CharacterType} to be selected");
    }

    /// <summary>Walks the selected character to free floor near a point, and on the same level.</summary>
    public void WalkNear(Vector3 point)
    {
        var walker = Input.SelectedCharacter!;
        var goal = Around(point, reach: 1.2f, Vector3.Right, Vector3.Forward)
            .First(place =>
                Floors.NearestPoint(place) is { } floor
                && Vector3.Distance(floor, place) < 0.01f
                && Shows(place)
                && ToysetManager.Instance.HasRoomFor(walker, place)
            );
        player.Tap(goal);
        player.WaitUntil(() => Vector3.Distance(walker.Node.Position, goal) < 0.05f && IsAtRest(walker));

        static bool Shows(Vector3 place) =>
            Struck(place, Tappable | Input.m_FloorLayerMask) is [var first, ..]
            && Vector3.Distance(first.Point, place) < 0.02f;
    }

    /// <summary>Sends the selected character to a decoration, and waits until it has begun.</summary>
    public void Use(InteractableDecoration decoration)
    {
        var user = Input.SelectedCharacter!;
        TapOn(decoration.Node);
        player.WaitUntil(() => user.LockedByInteraction, what: $"{user.m_CharacterType} to use {decoration.Node.Name}");
        player.Expect(Vector3.Distance(user.Node.Position, decoration.m_TargetPosition.Position) < 0.05f);
    }

    /// <summary>Sends a character to a decoration, and waits until it has done with it.</summary>
    public void Employ(Character user, InteractableDecoration decoration)
    {
        Select(user);
        Use(decoration);
        player.Wait(2.5f);
        player.Picture("In use");
        player.WaitUntil(() => !user.LockedByInteraction);
        player.Wait(0.2f);
    }

    public void TapOn(Node thing)
    {
        var (view, middle) = (Camera.Main!.Node, thing.Get<Collider>().Bounds.Center);
        var glimpses = Around(middle, reach: 0.4f, view.Right, view.Up)
            .Where(point => Struck(point, Tappable) is [var first, ..] && first.Node == thing);
        player.WaitUntil(glimpses.Any, what: $"a glimpse of {thing.Name}");
        player.Tap(glimpses.MinBy(point => Struck(point, Tappable).Count));
        player.Wait(0.1f);
    }

    private static bool IsPassing(Character other, Character character) =>
        other != character
        && !IsAtRest(other)
        && Vector3.Distance(other.Node.Position, character.Node.Position) < PassingReach;

    private static bool IsAtRest(Character character) =>
        character.RepathAllowed() && character.Agent.RemainingDistance <= Character.ARRIVAL_DISTANCE;

    /// <summary>What a tap on a point would pass through, nearest first; nothing where the canvas is in the way.</summary>
    private static List<Hit> Struck(Vector3 point, LayerMask layers)
    {
        var pixel = Camera.Main!.WorldToScreen(point).XY;
        var isFree = new Rect(Vector2.Zero, Screen.Size).Contains(pixel) && !Pointers.IsOverCanvas(pixel);
        return isFree ? Cast.RayAll(Camera.Main.RayThrough(pixel), Camera.Main.Far, layers) : [];
    }

    /// <summary>A spiral of points in a plane, from the middle outwards.</summary>
    private static IEnumerable<Vector3> Around(Vector3 middle, float reach, Vector3 across, Vector3 along) =>
        Enumerable
            .Range(0, 200)
            .Select(i =>
                middle + (across * MathF.Cos(i * 2.4f) + along * MathF.Sin(i * 2.4f)) * reach * MathF.Sqrt(i / 200f)
            );
}
