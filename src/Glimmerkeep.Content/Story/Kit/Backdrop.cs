/*
 * Pairs a painted sky with a rendered view of some scenery and lays both out as the rear layer of
 * a slide. Of puts the scenery and its camera into one node for a ModelSprite, and Build stretches
 * the two sprites over the given size, sky first so that the scenery covers it.
 */
using System.Runtime.CompilerServices;

namespace Glimmerkeep.Content.Story;

/// <summary>A painted sky, and before it a picture taken once of some scenery.</summary>
internal sealed record Backdrop(Sprite Sky, Sprite Scenery)
{
    public static readonly Sprite Day = Load();
    public static readonly Sprite Sunset = Load();
    public static readonly Sprite Night = Load();
    public static readonly Sprite Frost = Load();

    /// <summary>The colour of the light on the scenery.</summary>
    public Color Light { get; init; } = Color.White;

    /// <summary>
    /// A changed copy, so the shared backdrop in Places keeps its daylight. The scenery sprite is
    /// reused, and only tinted by Light.
    /// </summary>
    public Backdrop AtNight => this with { Sky = Night, Light = Color.Hex(0x8088DC) };
    public Backdrop AtSunset => this with { Sky = Sunset, Light = Color.Hex(0xFFE8DC) };

    public static Backdrop Of(Sprite sky, Func<Node> scenery, Vector3 from, Vector3 towards, float degrees = 30) =>
        new(
            sky,
            new ModelSprite(() =>
                new Node(nameof(Backdrop)).Holding(
                    scenery(),
                    new Node(nameof(Camera)).At(from).LookingAt(towards).With(new Camera { FieldOfView = degrees })
                )
            )
        );

    public Node Build(Vector2 size) =>
        new Node(nameof(Backdrop))
            .Sized(size)
            .Showing(Sky, fit: ImageFit.Stretch)
            .Holding(new Node(nameof(Scenery)).Sized(size).Showing(Scenery, Light, ImageFit.Stretch));

    /// <summary>
    /// The compiler passes the name of the field being set, so Day loads Day.svg, and renaming a
    /// field changes the file it asks for.
    /// </summary>
    private static SvgSprite Load([CallerMemberName] string name = "") => SvgSprite.Load($"Art/Story/{name}.svg");
}
