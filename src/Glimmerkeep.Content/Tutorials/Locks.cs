using Glimmerkeep.Content.VisualEffects;

namespace Glimmerkeep.Content.Tutorials;

/// <summary>What the gate's lock and the cave's have in common. All face −z.</summary>
internal static class Locks
{
    /// <summary>A round plate with a gold rim and three dull studs, one for each turn.</summary>
    public static Shape Plate(float radius, Color color) =>
        Shape.Extruded(Outline.Circle(radius, 32), 0.06f).Paint(color.Darker(0.2f), color.Lighter(0.15f)).Glowing(0.3f)
        + Hoop(radius, 0.2f * radius).At(0, 0, -0.02f).Paint(Palette.Gold).Glossy().Glowing(0.3f)
        + Shape.Each(3, i => Shape.Ball(0.15f * radius).At(Stud(radius, i)).Paint(Palette.Stone).Glossy());

    public static Shape Hoop(float radius, float thickness) => Shape.Ring(radius, thickness, 32).Turned(x: 90);

    /// <summary>Stars over a plate's studs, named after their lock and numbered from 0.</summary>
    public static IEnumerable<Node> Stars(string name, float radius) =>
        Enumerable
            .Range(0, 3)
            .Select(i =>
                Shape
                    .Extruded(Outline.Star(0.34f * radius), 0.3f * radius)
                    .Paint(Palette.Gold, Palette.Lamplight)
                    .Glowing()
                    .Joint($"{name}{i}", Stud(radius, i) + Vector3.Back * 0.1f * radius)
                    .Shaded(0)
                    .ToNode()
                    .Holding(Bursts.Click().Named($"{name}{i}Burst").At(0, 0, -0.1f).Inactive())
            );

    /// <summary>Lights a lock's stars at these times.</summary>
    public static Clip Lighting(this Clip story, string name, params float[] times)
    {
        foreach (var (i, time) in times.Index())
            story.Scale($"{name}{i}", Sequences.PopIn(time)).Firing($"{name}{i}Burst", time + 0.1f);
        return story;
    }

    /// <summary>Glitters round a lock from "ON", bursts on "Unlock" and ends on "OFF".</summary>
    public static Node Glitter(float radius)
    {
        const string glints = nameof(glints);
        return new Node("LockGlitter")
            .With(
                Sequences.Stepping(
                    new Clip("Dark", 1),
                    new Clip("ON", 1).Show(glints),
                    new Clip("Unlock", 2).Show(nameof(Bursts.Unlock)),
                    new Clip("OFF", 1)
                )
            )
            .Holding(
                Sprays.Effect(glints, Sprays.Shimmer(1.5f * radius, 16, 0.14f)).Turned(x: -90).Inactive(),
                Bursts.Unlock().At(0, 0, -0.2f).Inactive()
            );
    }

    private static Vector3 Stud(float radius, int index) =>
        Quaternion.Euler(0, 0, 42 - 42 * index) * new Vector3(0, 1.12f * radius, -0.05f);
}
