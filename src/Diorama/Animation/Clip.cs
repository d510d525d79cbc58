namespace Diorama.Animation;

/// <summary>
/// Movement over time, for nodes found by name under the animator; <see cref="Self"/> is its own node, and a name that
/// a figure lacks is passed over. Moves, turns and scales are relative to the authored pose, and those that a clip
/// gives for one node add up. Whatever a clip leaves alone goes back to how it was authored.
/// </summary>
public sealed class Clip : Motion
{
    public const string Self = "";

    private readonly List<Track> tracks = [];
    private readonly List<ClipEvent> events = [];

    public Clip(string name, float length) => (Name, Length) = (name, length);

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loops { get; private init; }
    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    public override IEnumerable<Clip> Clips => [this];

    public static Clip Loop(string name, float length) => new(name, length) { Loops = true };

    public Clip Move(string node, Curve? x = null, Curve? y = null, Curve? z = null) =>
        Drive(node, Dial.Position, x ?? 0, y ?? 0, z ?? 0);

    /// <summary>Euler degrees about the node's own axes.</summary>
    public Clip Turn(string node, Curve? x = null, Curve? y = null, Curve? z = null) =>
        Drive(node, Dial.Rotation, x ?? 0, y ?? 0, z ?? 0);

    public Clip Scale(string node, Curve factor) => Stretch(node, factor, factor, factor);

    public Clip Stretch(string node, Curve? x = null, Curve? y = null, Curve? z = null) =>
        Drive(node, Dial.Scale, x ?? 1, y ?? 1, z ?? 1);

    /// <summary>Scales the height and keeps the volume: below 1 squat and wide, above 1 tall and thin.</summary>
    public Clip Squash(string node, Curve height) =>
        Add(new Track(node, Dial.Scale, time => new Vector4(Pose.Squashed(height.At(time)), 1)));

    public Clip Fade(string node, Curve alpha) => Drive(node, Dial.Alpha, alpha);

    public Clip Tint(string node, Color from, Color to, Curve mix) =>
        Add(new Track(node, Dial.Color, time => Color.Mix(from, to, mix.At(time)).ToVector()));

    /// <summary>The node is active between the two times, and inactive in the rest of the clip.</summary>
    public Clip Show(string node, float from = 0, float until = float.PositiveInfinity) =>
        Drive(node, Dial.Active, new Curve(time => time >= from && time < until ? 1 : 0));

    public Clip Hide(string node, float from = 0, float until = float.PositiveInfinity) =>
        Drive(node, Dial.Active, new Curve(time => time >= from && time < until ? 0 : 1));

    public Clip Drive(string node, Dial dial, Curve value) =>
        Add(new Track(node, dial, time => new Vector4(value.At(time))));

    /// <summary>Goes from pose to pose. A joint that a pose does not mention is at rest in it.</summary>
    public Clip Poses(params PoseKey[] keys)
    {
        foreach (var (node, dial) in keys.SelectMany(key => key.Pose.Settings).Distinct())
            Drive(node, dial, Axis(node, dial, 0), Axis(node, dial, 1), Axis(node, dial, 2));
        return this;

        Curve Axis(string node, Dial dial, int axis) =>
            [.. keys.Select(key => new Key(key.Time, key.Pose[node, dial][axis], key.Ease))];
    }

    /// <summary>Plays another clip's tracks along with this one's, repeating them if that clip loops.</summary>
    public Clip Along(Clip other, float delay = 0)
    {
        foreach (var track in other.tracks)
            Add(track with { ValueAt = time => track.ValueAt(other.Wrap(time - delay)) });
        return this;
    }

    /// <summary>The same movement without events, to give events of its own or to play as another state.</summary>
    public Clip Copy(string? name = null) => new Clip(name ?? Name, Length) { Loops = Loops }.Along(this);

    public Clip Event(float time, string method, object? argument = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Length);
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, new ClipEvent(time, method, argument));
        return this;
    }

    public Clip AtEnd(string method, object? argument = null) => Event(Length, method, argument);

    /// <summary>The place in the clip after it has played for a time.</summary>
    internal float Wrap(double time) =>
        (float)(Loops ? time - Math.Floor(time / Length) * Length : Math.Clamp(time, 0, Length));

    internal override Clip Choose(Animator animator) => this;

    private Clip Drive(string node, Dial dial, Curve x, Curve y, Curve z) =>
        Add(new Track(node, dial, time => new Vector4(x.At(time), y.At(time), z.At(time), 1)));

    private Clip Add(Track track)
    {
        tracks.Add(track);
        return this;
    }
}
