namespace Diorama.Animation;

/// <summary>Ties the tracks of clips to the nodes of one tree, and poses them.</summary>
internal sealed class Puppet(Node root)
{
    private readonly Dictionary<(Node Node, Dial Dial), Grip> grips = [];
    private readonly Dictionary<Clip, (Track Track, Grip Grip)[]> strings = [];

    /// <summary>Takes hold of a clip's nodes ahead of time, so that playing it later allocates nothing.</summary>
    public (Track Track, Grip Grip)[] Learn(Clip clip)
    {
        if (!strings.TryGetValue(clip, out var tied))
            strings[clip] = tied = Tie(clip);
        return tied;
    }

    public void BeginBlend()
    {
        foreach (var grip in grips.Values)
            grip.From = grip.Value;
    }

    /// <summary>Shows a clip at a time, <paramref name="weight"/> of the way from where the last blend began.</summary>
    public void Show(Clip clip, float time, float weight)
    {
        foreach (var (track, grip) in Learn(clip))
            grip.Wanted = grip.Wanted is { } below ? track.Dial.Layer(below, track.ValueAt(time)) : track.ValueAt(time);

        foreach (var ((node, dial), grip) in grips)
        {
            // A dial at rest that no clip wants is left to the game's code.
            if (node != null && (grip.Wanted != null || grip.Value != grip.Rest))
            {
                var target = grip.Wanted ?? grip.Rest;
                grip.Set(weight < 1 ? dial.Blend(grip.From, target, weight) : target);
            }
            grip.Wanted = null;
        }
    }

    private (Track, Grip)[] Tie(Clip clip)
    {
        var named = root.Tree().ToLookup(node => node.Name);
        return
        [
            .. from track in clip.Tracks
            from node in track.Node == Clip.Self ? [root] : named[track.Node]
            select (track, GripOn(node, track.Dial)),
        ];
    }

    private Grip GripOn(Node node, Dial dial) =>
        grips.TryGetValue((node, dial), out var grip) ? grip : grips[(node, dial)] = dial.Grip(node);
}
