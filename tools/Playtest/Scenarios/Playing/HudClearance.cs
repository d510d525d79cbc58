using Playtest.Running;

namespace Playtest.Scenarios;

/// <summary>
/// Watches a toyset in busy play, with nothing open over its HUD but the notes that leave by themselves. The HUD's
/// controls, the notes, the wishes' balloons, the portraits at the screen's edges and the arrow must never lie over one
/// another or over a face, nor the Queen's tip over a face, for longer than a balloon takes to make room.
/// </summary>
internal sealed class HudClearance
{
    /// <summary>Room for a balloon that has just come, or a figure that walks past, to get out of the way.</summary>
    private static readonly int Patience = Sitting.FramesIn(0.75f);

    /// <summary>Outlines may touch, by so many canvas units.</summary>
    private const float Touch = 6;

    /// <summary>Of the width of a head, the radius of the face within it.</summary>
    private const float FaceShare = 0.4f;

    private readonly Dictionary<string, int> lasting = [];

    public static void Watch(Player player) => player.Watch(new HudClearance().Fault);

    /// <returns>What has lain over what for too long, if anything.</returns>
    private string? Fault()
    {
        var meetings = IsBusyPlay() ? Meetings().ToHashSet() : [];
        foreach (var gone in lasting.Keys.Where(meeting => !meetings.Contains(meeting)).ToList())
            lasting.Remove(gone);
        foreach (var meeting in meetings)
            lasting[meeting] = lasting.GetValueOrDefault(meeting) + 1;
        return lasting.Where(pair => pair.Value > Patience).Select(pair => pair.Key).FirstOrDefault();
    }

    private static bool IsBusyPlay() =>
        ToysetManager.Exists()
        && ToysetManager.Instance.CurrentState == ToysetManager.InteractionState.Menu
        && WindowManager.Instance.GetAllWindows().Where(window => window is not ObjectiveCompletePopup).ToList()
            is [var only]
        && only is HudWindow;

    private static IEnumerable<string> Meetings()
    {
        var hud = WindowEnum.HudWindow.Get<HudWindow>()!;
        var notes = Notes().ToList();
        var controls = Controls(hud).Concat(notes).ToList();
        var pointers = Balloons().Concat(Indicators()).Concat(Arrow(hud)).ToList();
        var faces = Faces().ToList();
        var slack = Touch * hud.Node.WorldScale.X;
        for (var i = 0; i < controls.Count; i++)
        for (var j = i + 1; j < controls.Count; j++)
            if (!controls[i].Holds(controls[j]) && controls[i].Depth(controls[j]) > slack)
                yield return $"{controls[i].Name} and {controls[j].Name} overlap";
        for (var i = 0; i < pointers.Count; i++)
        {
            foreach (var other in pointers.Skip(i + 1).Concat(controls))
                if (pointers[i].Node != other.Node && pointers[i].Depth(other) > slack)
                    yield return $"{pointers[i].Name} lies over {other.Name}";
            foreach (var face in faces.Where(face => pointers[i].Depth(face) > slack))
                yield return $"{pointers[i].Name} covers {face.Name}";
        }
        foreach (var tip in notes.Where(note => note.Name == TipName))
        foreach (var face in faces.Where(face => tip.Depth(face) > slack))
            yield return $"{tip.Name} covers {face.Name}";
    }

    private const string TipName = "the Queen's tip";

    /// <summary>Of a medal's picture, the share that its disc fills; the rest is its shadow.</summary>
    private const float DiscShare = 55f / 64;

    /// <summary>The goals' notes and the Queen's tip, each a card and its round medal, once in and until they leave.</summary>
    private static IEnumerable<Patch> Notes()
    {
        foreach (var note in Scene.All<ObjectiveCompletePopup>())
        {
            if (note.CurrentState != BaseWindow.WindowState.Idle || note.m_Note == null)
                continue;
            var name = note.m_MakesRoomForFigures ? TipName : $"the note \"{note.m_MessageLabel.Text}\"";
            yield return Patch.Square(name, note.m_Note, note.m_Note.Get<Frame>().WorldRect);
            if (note.m_Medal == null)
                continue;
            var medal = note.m_Medal.Get<Frame>().WorldRect;
            yield return Patch.Round($"{name}'s medal", note.m_Medal, medal.Center, medal.Width / 2 * DiscShare);
        }
    }

    private static IEnumerable<Patch> Controls(HudWindow hud) =>
        hud
            .m_EdgeControls.Concat(hud.m_EdgeMeters)
            .Where(node => node.IsActive && node.Find<Frame>() != null)
            .Select(node => Patch.Square(node.Name, node, node.Get<Frame>().WorldRect));

    /// <summary>The round part of each balloon, and the clock that pokes out of it while it hurries.</summary>
    private static IEnumerable<Patch> Balloons()
    {
        foreach (var slot in Scene.All<CharacterBubble>())
        {
            if (slot.MySpawnedBubble is not RequestBubble bubble || !bubble.Node.IsActive || bubble.IsIndicator)
                continue;
            var name = $"{slot.m_CharacterImOn}'s balloon";
            // The round part fills the skin's width, above its tail.
            var (skin, size) = (bubble.Node.Descendant("Skin"), bubble.Node.Descendant("Skin").Get<Frame>().Rect.Size);
            var round = skin.PointToWorld(new Vector3(0, (size.Y - size.X) / 2, 0));
            // Squashed, it is as round as its narrower way.
            var scale = MathF.Min(skin.WorldScale.X, skin.WorldScale.Y);
            yield return Patch.Round(name, bubble.Node, round.XY, size.X / 2 * scale);
            var alarm = bubble.Node.Descendant("Alarm");
            if (alarm.IsActive)
                yield return Patch.Round($"{name}'s clock", bubble.Node, alarm.Get<Frame>().WorldRect);
        }
    }

    private static IEnumerable<Patch> Indicators() =>
        Scene
            .All<CharacterBubble>()
            // One that has shrunk to nothing shows nothing, wherever its middle lies.
            .Where(slot =>
                slot.MySpawnedBubble is RequestBubble bubble
                && bubble.Node.IsActive
                && bubble.IsIndicator
                && !bubble.IndicatorExtent.IsEmpty
            )
            .Select(slot =>
                Patch.Round(
                    $"{slot.m_CharacterImOn}'s portrait",
                    slot.MySpawnedBubble!.Node,
                    slot.MySpawnedBubble.IndicatorExtent
                )
            );

    private static IEnumerable<Patch> Arrow(HudWindow hud) =>
        hud.m_TrackingArrow.IsActive
            ?
            [
                Patch.Round(
                    "the arrow",
                    hud.m_TrackingArrow,
                    hud.m_TrackingArrow.FindInChildren<EventButton>()!.Node.Get<Frame>().WorldRect
                ),
            ]
            : [];

    /// <summary>
    /// The faces in sight, each a circle between the eyes and the mouth, as wide as the head is at its narrowest, for
    /// ears and buns are not the face.
    /// </summary>
    private static IEnumerable<Patch> Faces()
    {
        var camera = Camera.Main!;
        foreach (var character in Scene.All<Character>())
        {
            var middle = (character.Node.Descendant("Eyes").Position + character.Node.Descendant("Smile").Position) / 2;
            var seen = camera.WorldToViewport(middle);
            if (seen.Z <= camera.Near || seen.X is < 0 or > 1 || seen.Y is < 0 or > 1)
                continue;
            var head = character.Node.Descendant("Head").Get<Renderer>().Bounds;
            var size = head.Max - head.Min;
            var width = MathF.Min(size.Y, MathF.Min(size.X, size.Z));
            var radius = Vector2.Distance(OnHud(middle), OnHud(middle + camera.Node.Up * width)) * FaceShare;
            yield return Patch.Round($"{character.m_CharacterType}'s face", character.Node, OnHud(middle), radius);
        }
    }

    private static Vector2 OnHud(Vector3 point) =>
        WindowManager.Instance.UICamera.ViewportToWorld(Camera.Main!.WorldToViewport(point).WithZ(0)).XY;

    /// <summary>A thing on the HUD, as a circle or an upright rectangle, in the HUD's space.</summary>
    private readonly record struct Patch(string Name, Node Node, Rect Box, bool IsRound)
    {
        public static Patch Square(string name, Node node, Rect box) => new(name, node, box, IsRound: false);

        public static Patch Round(string name, Node node, Vector2 centre, float radius) =>
            new(name, node, new Rect(centre - new Vector2(radius), new Vector2(2 * radius)), IsRound: true);

        public static Patch Round(string name, Node node, Rect box) =>
            Round(name, node, box.Center, MathF.Min(box.Width, box.Height) / 2);

        private float Radius => Box.Width / 2;

        public bool Holds(Patch other) => other.Node.IsWithin(Node) || Node.IsWithin(other.Node);

        /// <summary>How far the two reach into each other; not above zero when they are apart.</summary>
        public float Depth(Patch other) =>
            (IsRound, other.IsRound) switch
            {
                (true, true) => Radius + other.Radius - Vector2.Distance(Box.Center, other.Box.Center),
                (true, false) => Radius - Distance(Box.Center, other.Box),
                (false, true) => other.Radius - Distance(other.Box.Center, Box),
                _ => Box.Intersect(other.Box) is var both ? MathF.Min(both.Width, both.Height) : 0,
            };

        private static float Distance(Vector2 point, Rect box) =>
            Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max));
    }
}
