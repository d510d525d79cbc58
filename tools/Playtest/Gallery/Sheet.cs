namespace Playtest.Gallery;

/// <summary>A contact sheet: rows of models, all at one scale, which is the largest at which each fits its cell.</summary>
internal sealed record Sheet(string Title, Func<IEnumerable<IEnumerable<Node>>> Rows)
{
    private const float Elevation = 12;
    private static readonly float[] Sides = [0, 35, 90, 180];

    /// <summary>How long it runs before it is ready to be looked at.</summary>
    public float Seconds { get; init; }

    /// <summary>Room for what has no mesh to measure.</summary>
    public Vector2 LeastCell { get; init; }

    /// <summary>Each model from the front, half turned, from the side and from behind, two models to a row.</summary>
    public static Sheet Turnaround(string title, params Func<Node>[] models) =>
        new(title, () => models.Chunk(2).Select(pair => pair.SelectMany(AllRound)));

    public static IEnumerable<Node> AllRound(Func<Node> model) => Sides.Select(yaw => Facing(model(), yaw));

    /// <summary>Each clip as a row of stills.</summary>
    public static Sheet Strips(Func<Node> model, float yaw, params Clip[] clips) =>
        new(string.Join(' ', clips.Select(clip => clip.Name)), () => clips.Select(clip => Strip(model, clip, yaw)));

    public static IEnumerable<Node> Strip(Func<Node> model, Clip clip, float yaw, int stills = 9) =>
        Enumerable.Range(0, stills).Select(i => Facing(model().With(Frozen(clip, (i + 0.5f) / stills)), yaw));

    /// <summary>Turned towards the viewer, and then by <paramref name="yaw"/>.</summary>
    public static Node Facing(Node model, float yaw = 0) =>
        new Node("Stand").Turned(x: -Elevation).Holding(new Node("Turntable").Turned(y: 180 - yaw).Holding(model));

    public IEnumerable<Node> Build()
    {
        var rows = Rows().Select(row => row.ToList()).ToList();
        var bounds = rows.SelectMany(row => row)
            .SelectMany(stand => stand.AllInChildren<MeshRenderer>())
            .Aggregate(Bounds.Empty, (all, mesh) => all.Including(mesh.Bounds));
        var cell = Vector2.Max(bounds.Size.XY * new Vector2(1.04f, 1.18f), LeastCell);
        var size = cell * new Vector2(rows.Max(row => row.Count), rows.Count);

        var camera = new Camera { OrthographicSize = MathF.Max(size.Y, size.X / Camera.DesignAspect) / 2 };
        yield return new Node("Camera").Tagged(Camera.MainTag).At(0, 0, -10).With(camera);
        foreach (var (r, row) in rows.Index())
        foreach (var (c, stand) in row.Index())
            yield return stand.At(
                ((new Vector2(c + 0.5f, rows.Count - r - 0.54f) * cell) - size / 2 - bounds.Center.XY).WithZ(0)
            );
    }

    public static ClipPlayer Frozen(Clip clip, float progress)
    {
        var player = ClipPlayer.Of(clip.Copy(), progress);
        player.Speed = 0;
        return player;
    }
}
