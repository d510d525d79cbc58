using System.Collections.Immutable;

namespace Diorama.Animation;

/// <summary>How some joints stand, relative to rest. Each word gives a new pose, replacing what it says anew.</summary>
public sealed class Pose
{
    private readonly ImmutableDictionary<(string Node, Dial Dial), Vector3> values;

    private Pose(ImmutableDictionary<(string, Dial), Vector3> values) => this.values = values;

    public static Pose Rest { get; } = new([]);

    internal IEnumerable<(string Node, Dial Dial)> Settings => values.Keys;

    internal Vector3 this[string node, Dial dial] =>
        values.GetValueOrDefault((node, dial), dial == Dial.Scale ? Vector3.One : Vector3.Zero);

    /// <summary>Both poses at once; where they disagree, the second holds.</summary>
    public static Pose operator +(Pose a, Pose b) => new(a.values.SetItems(b.values));

    public Pose Move(string node, float x = 0, float y = 0, float z = 0) => Set(node, Dial.Position, new(x, y, z));

    public Pose Turn(string node, float x = 0, float y = 0, float z = 0) => Set(node, Dial.Rotation, new(x, y, z));

    public Pose Scale(string node, float factor) => Set(node, Dial.Scale, new(factor));

    public Pose Stretch(string node, float x = 1, float y = 1, float z = 1) => Set(node, Dial.Scale, new(x, y, z));

    /// <inheritdoc cref="Clip.Squash"/>
    public Pose Squash(string node, float height) => Set(node, Dial.Scale, Squashed(height));

    internal static Vector3 Squashed(float height) =>
        new Vector3(1 / MathF.Sqrt(MathF.Max(height, 0.05f))).WithY(height);

    private Pose Set(string node, Dial dial, Vector3 value) => new(values.SetItem((node, dial), value));
}
