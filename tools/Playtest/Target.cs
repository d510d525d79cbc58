using Playtest.Playing;

namespace Playtest;

/// <summary>
/// Something to point at. A node, a component, a name, a point in the world (<see cref="Vector3"/>) and a pixel
/// (<see cref="Vector2"/>) all turn into one by themselves. It is looked for anew in every frame.
/// </summary>
public sealed class Target
{
    private readonly string description;
    private readonly Func<IEnumerable<Mark>> find;

    private Target(string description, Func<IEnumerable<Mark>> find) =>
        (this.description, this.find) = (description, find);

    /// <summary>A node's name. Any of its parents' may go before it: "Settings/Close" is a "Close" somewhere in "Settings".</summary>
    public static implicit operator Target(string path) => Among($"\"{path}\"", () => Search.Named(path));

    public static implicit operator Target(Node node) => Among($"{node}", () => node.IsActive ? [node] : []);

    public static implicit operator Target(Component component) => component.Node;

    public static implicit operator Target(Vector3 point) => new($"the point {point}", () => [new PointMark(point)]);

    public static implicit operator Target(Vector2 pixel) => new($"the pixel {pixel}", () => [new PixelMark(pixel)]);

    /// <summary>Whichever node with such a component can be reached.</summary>
    public static Target Any<T>(Func<T, bool>? which = null)
        where T : Component => Among($"a {typeof(T).Name}", () => Search.For(which).Select(found => found.Node));

    /// <summary>A label that shows these words, among others or alone.</summary>
    public static Target Text(string words) =>
        Among(
            $"the text \"{words}\"",
            () =>
                Search
                    .For<Label>(label => label is { Enabled: true, Color.A: > 0 } && label.Text.Contains(words))
                    .Select(label => label.Node)
        );

    /// <summary>A place on the screen, whatever is there, in shares of its size from the bottom left.</summary>
    public static Target OnScreen(float x, float y) =>
        new($"the screen at {x}, {y}", () => [new PixelMark(new Vector2(x, y) * Screen.Size)]);

    public override string ToString() => description;

    /// <summary>Where a press would reach it, or why none would.</summary>
    internal Aim AimPress() => Best(mark => mark.AimPress());

    /// <summary>Where it shows, even if it takes no press, or why it does not.</summary>
    internal Aim AimLook() => Best(mark => mark.AimLook());

    private static Target Among(string description, Func<IEnumerable<Node>> find) =>
        new(description, () => find().Select(Mark.Of));

    private Aim Best(Func<Mark, Aim> aim) =>
        Aim.Best(find().Select(aim)) ?? Aim.Miss("nothing like it is active in the scene");
}
