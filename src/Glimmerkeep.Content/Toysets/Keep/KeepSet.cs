/*
 * Holds the toyset's scenery as static models, made once, and Build hangs nodes made from them
 * under one "Set" node with the lighting. Landmarks serve twice: their pieces go into Island, and
 * KeepScene later finds those pieces by name to let the camera see through them. Static fields are
 * initialised from top to bottom, so Rock, the bush headings and Landmarks must stay above Island,
 * and Path above Trimmings.
 */
using Glimmerkeep.Content.Scenery;
using static Glimmerkeep.Content.Toysets.Isle;
using static Glimmerkeep.Content.Toysets.KeepPlan;

namespace Glimmerkeep.Content.Toysets;

/// <summary>Glimmerkeep without its people and decorations: the castle on its island, and the sky round it.</summary>
internal static class KeepSet
{
    private static readonly Color Rock = Palette.Violet.Lighter(0.15f);

    /// <summary>
    /// From the foot of the grand stairs towards the front rim; the stepping stones follow it, and
    /// the meadow keeps clear of its points.
    /// </summary>
    private static readonly Vector3[] Path =
    [
        new(0, 0, -0.78f),
        new(-0.15f, 0, -1.55f),
        new(0.12f, 0, -2.3f),
        new(0, 0, -3.05f),
    ];

    /// <summary>Bushes along the rim, by heading: those at the front come between the camera and the lawn.</summary>
    private static readonly float[] FrontBushes = [-101, -118, -136, 116, 134, 152],
        BackBushes = [-10, 10, -68];

    /// <summary>The trees and the bushes before the lawn, which the toyset camera sees through where they stand in its way.</summary>
    public static readonly Landmark[] Landmarks =
    [
        Landmark.Tree("Left tree", Plants.Tree(Palette.Blossom, Palette.Snow, seed: 2), 1.3f, Rim(-84, 0.87f)),
        Landmark.Tree("Right tree", Plants.Tree(Plants.Foliage, Palette.Rose), 0.95f, Rim(101, 0.9f)),
        Landmark.Tree("Back tree", Plants.Tree(Palette.Blossom, seed: 3), 1.55f, Rim(43, 0.93f)),
        Landmark.Fir("Tall fir", Plants.Fir(Palette.Leaf), 1.6f, Rim(-38)),
        Landmark.Fir("Teal fir", Plants.Fir(Palette.Teal), 1.1f, Rim(-21)),
        Landmark.Fir("Fir", Plants.Fir(Palette.Leaf), 1.1f, Rim(22)),
        .. FrontBushes.Select((heading, i) => Landmark.Bush($"Bush {i + 1}", Bush(heading, i), Rim(heading))),
    ];

    /// <summary>Still, and shaded as one.</summary>
    public static readonly Model Island = new Model("Keep")
        .Add(Ground(Palette.Meadow, Rock), Castle.Build(), Border())
        .Add(Landmarks.Select(landmark => landmark.Piece()))
        .Still()
        .Shaded(0.36f);

    /// <summary>Too small to shade the lawn or cast a shadow.</summary>
    private static readonly Model Trimmings = new Model("Trimmings").Add(Lawn(), Waterside()).Shaded(0);

    /// <summary>
    /// Three sizes (0.9, 1.2, 1.5) against two tree colours, so a pairing comes back only after six
    /// islets: number 3 has the size of number 0 but the other tree.
    /// </summary>
    private static readonly Model Sky = Skies.Archipelago(i =>
        Land.Islet(
            0.9f + i % 3 * 0.3f,
            Palette.Meadow,
            Rock,
            Plants.FarTree(i % 2 == 0 ? Palette.Blossom : Plants.Foliage),
            i
        )
    );

    /// <summary>
    /// The cloud is scaled before it is moved, or its offset of 8 would double too, and mirrored
    /// last, so that one stands on either side.
    /// </summary>
    private static readonly Model Rainbow = new Model("Rainbow")
        .Shaded(0)
        .Add(Skies.Rainbow(9), Skies.Cloud(3).Scaled(2).At(8, 0, -0.6f).Mirrored());

    public static Node Build() =>
        new Node("Set")
            .With(
                new Lighting
                {
                    ShadowArea = ShadowArea,
                    HazeStart = 13,
                    HazeEnd = 42,
                }
            )
            .Holding(
                Island.ToNode(),
                Trimmings.ToNode(),
                Sky.ToNode().Drifting(),
                Rainbow.ToNode().At(0, -5.5f, 13),
                Skies.Glimmer(new(7, 1.6f, 5), Palette.Lamplight, Color.White).At(0, 1.1f)
            );

    private static Shape Bush(float heading, int i) =>
        Plants.Bush(Plants.Foliage, Plants.Petals[i % 3 * 2], i).Turned(y: heading).At(Rim(heading));

    /// <summary>Low things along the rim, which frame the lawn without hiding it.</summary>
    private static Shape Border() =>
        Shape.Of(
            Shape.Of(BackBushes.Select((heading, i) => Bush(heading, FrontBushes.Length + i))),
            Shape.Of(
                new float[] { -109, -127, -145, 109, 125, 143, 161, 168 }.Select(
                    (heading, i) =>
                        Shape.Each(
                            3,
                            n =>
                                Plants
                                    .Tulip(Plants.Petals[(i + n * 3) % 5])
                                    .At(Rim(heading + (n - 1) * 1.9f, 0.95f - n % 2 * 0.03f))
                        )
                )
            ),
            Minerals.Crystals(Palette.Violet, 0.6f).At(Rim(-95, 0.84f)),
            Minerals.Crystals(Palette.Water, 0.42f).At(Rim(112, 0.87f)),
            Plants.Toadstool(Palette.Rose).At(Rim(-131, 0.87f)),
            Plants.Toadstool(Palette.Rose).Scaled(0.7f).At(Rim(-134, 0.86f))
        );

    /// <summary>
    /// The meadow keeps 0.5 from each point listed, which clears the beds (radius 0.4) and the pond
    /// (0.42). The stairs' landing is dropped to the ground because that distance counts height
    /// too, and a raised point would let flowers grow closer beneath it.
    /// </summary>
    private static Shape Lawn() =>
        Shape.Of(
            Beds(LawnPlaces, Palette.Meadow.Lighter(0.15f), Palette.Meadow.Lighter(0.55f)),
            Land.SteppingStones(Path, 2, Palette.Cream, 0.38f),
            Meadow([.. LawnPlaces, .. Path, Pond, GrandStairs.Landings[1].WithY(0)])
        );

    /// <summary>
    /// Laid out round the origin and moved to the pond as a whole. The bloom shares the first pad's
    /// x and z to sit on it, and the second pad turns before its own move, or it would swing round
    /// the pond's middle.
    /// </summary>
    private static Shape Waterside() =>
        Shape
            .Of(
                Land.Pond(PondRadius),
                Land.LilyPad(0.1f).At(-0.14f, 0, 0.06f),
                Land.LilyPad(0.07f).Turned(y: 120).At(0.16f, 0, -0.1f),
                Plants.Bloom(Palette.Blossom).At(-0.14f, 0.025f, 0.06f)
            )
            .At(Pond);
}
