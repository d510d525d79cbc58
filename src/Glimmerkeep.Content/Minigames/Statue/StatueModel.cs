/*
 * Builds the statue from a plinth, a gilded phoenix, a beating heart crystal and eight translucent
 * chunks of ice that cover them. Build makes new nodes from the static models and also hands out
 * the chunks, so that a game component can work on them one by one. Preview uses Build for a
 * statue to be visited, while other callers add their own components. Bird poses and recolours the
 * phoenix, and Chunk shapes each piece of ice.
 */
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Minigames;

/// <summary>A golden phoenix that holds the Heart Crystal, in eight chunks of ice. It is 1.7 high and faces −z.</summary>
internal static class StatueModel
{
    private const float PlinthHeight = 0.16f;

    /// <summary>
    /// Chunk reads this while the Chunks field is being initialised, so it must stay above that
    /// field. The alpha of 0.78 lets the gold show through the ice.
    /// </summary>
    private static readonly Material ClearIce = new()
    {
        Name = nameof(ClearIce),
        Blend = Blend.Alpha,
        Color = Color.White.WithAlpha(0.78f),
    };

    private static readonly Model Plinth = new Model(nameof(Plinth)).Add(
        Shape.Cylinder(0.66f, PlinthHeight, sides: 32).Divided(0.2f).Paint(Palette.Violet.Lighter(0.2f)).Glossy(0.5f),
        Shape.Ring(0.66f, 0.05f, 32).At(0, PlinthHeight - 0.01f).Gilded(),
        Trim.Star(0.045f).At(0, PlinthHeight * 0.45f, -0.66f).Around(12)
    );

    private static readonly Model Heart = new Model(nameof(Heart)).Add(Minerals.HeartCrystal(0.42f));
    private static readonly Clip Beating = Clip.Loop(nameof(Beating), 1.6f)
        .Scale(Clip.Self, 1 + Curve.Hops(0.07f, 0.8f));

    /// <summary>In carving order: the crest comes free first and the heart last.</summary>
    private static readonly Model[] Chunks =
    [
        Chunk(0, new(0, 1.3f, -0.12f), new(0.72f, 0.72f, 0.66f), lean: 6),
        Chunk(1, new(-0.56f, 0.9f, 0), new(0.8f, 1.05f, 0.7f), lean: 34),
        Chunk(2, new(0.56f, 0.9f, 0), new(0.8f, 1.05f, 0.7f), lean: -34),
        Chunk(3, new(0, 0.78f, 0.72f), new(1.6f, 1.4f, 1.1f), lean: -5),
        Chunk(4, new(-0.34f, 0.45f, 0.04f), new(0.66f, 0.86f, 0.96f), lean: 14),
        Chunk(5, new(0.34f, 0.45f, 0.04f), new(0.66f, 0.86f, 0.96f), lean: -14),
        Chunk(6, new(0, 0.96f, -0.2f), new(0.86f, 0.8f, 0.86f), lean: -8),
        Chunk(7, new(0, 0.44f, -0.42f), new(0.76f, 0.78f, 0.56f), lean: 4),
    ];

    /// <summary>
    /// The list keeps the carving order of Chunks, and its nodes are the very ones held by the
    /// statue, so a change to a list entry shows on the statue.
    /// </summary>
    public static Node Build(out List<Node> chunks)
    {
        chunks = [.. Chunks.Select(chunk => chunk.ToNode())];
        return new Node("Statue")
            .Holding(
                Plinth.ToNode(),
                Bird().At(0, PlinthHeight).Turned(y: 180).Scaled(1.3f),
                Heart.ToNode().At(0, 0.47f, -0.46f).With(ClipPlayer.Of(Beating))
            )
            .Holding(chunks);
    }

    /// <summary>As far as it is carved, with an effect that calls the player while it can be visited.</summary>
    public static Node Preview(FXSpawner attention)
    {
        // Switched off before it is attached, so that the call does not start merely because the
        // statue was built.
        attention.Enabled = false;
        return Build(out var chunks).With(attention, new IceStatueLevelSelector { m_Parts = chunks });
    }

    private static Node Bird()
    {
        var bird = Phoenix.Model.ToNode();
        foreach (var (name, side) in new[] { (Parts.RightWing, 1), (Parts.LeftWing, -1) })
        {
            // The right-hand turn acts first: 70 degrees about y, then 142 about z. Multiplying
            // both by side, 1 or -1, makes the left wing the mirror image of the right.
            var wing = bird.Descendant(name);
            wing.LocalRotation = Quaternion.Euler(0, 0, side * 142) * Quaternion.Euler(0, side * 70, 0);
            wing.LocalScale = new(1, 1.45f, 1.3f);
        }
        foreach (var renderer in bird.AllInChildren<MeshRenderer>())
            renderer.Mesh = renderer.Mesh.Retouched(Gilt);
        return bird;
    }

    /// <summary>Gold that is as light or as dark as the paint was, which keeps the face.</summary>
    private static Vertex Gilt(Vertex vertex)
    {
        // The mean of the three channels picks a place on a ramp from dark wood through gold to
        // pale lamplight. A lightness of 0.375 is halfway from wood to gold. Both branches give
        // plain gold at 0.55, so there is no visible step there.
        var lightness = (vertex.Color.R + vertex.Color.G + vertex.Color.B) / 3;
        var gold =
            lightness < 0.55f
                ? Color.Mix(Palette.Wood.Darker(0.6f), Palette.Gold, float.Fraction(0.2f, 0.55f, lightness))
                : Color.Mix(Palette.Gold, Palette.Lamplight.Lighter(0.5f), float.Fraction(0.55f, 1, lightness));
        return vertex with { Color = gold, Gloss = 1, Emission = 0.35f };
    }

    /// <summary>
    /// The profile is about one unit high and wide, so size is close to the chunk's real measure.
    /// Scaling comes before the lean, since the other order would skew the piece instead of tilting
    /// it. The index sets the turn, the lumps and the tint, and names the joint, from Ice1 for
    /// index 0 to Ice8.
    /// </summary>
    private static Model Chunk(int index, Vector3 place, Vector3 size, float lean) =>
        Shape
            .Lathe([new(0, -0.5f), new(0.4f, -0.4f), new(0.54f, -0.05f), new(0.44f, 0.32f), new(0, 0.56f)], 7)
            .Turned(y: index * 23)
            .Lumpy(0.07f, 0.4f, index)
            .Scaled(size.X, size.Y, size.Z)
            .Turned(z: lean)
            .Faceted()
            .Paint(Color.Mix(Palette.Water, Palette.Violet, index % 3 * 0.12f), Palette.Ice.Lighter(0.4f))
            .Glossy()
            .Glowing(0.35f)
            .Joint($"Ice{index + 1}", place)
            .MadeOf(ClearIce)
            .Shaded(0);
}
