/*
 * Collects a toyset's decoration places in chained calls and gives them out as one node. Free,
 * Gift and Fixed differ in the name, heading and accepted wares they pass to Add, which makes the
 * location with its hidden highlight and appends it to the shared list. Free must come before the
 * others, since it numbers by the list's length.
 */
using Glimmerkeep.Content.Tables;
using static Diorama.Animation.Curve;

namespace Glimmerkeep.Content.Toysets;

/// <summary>A toyset's places for decorations. Their names are keys in the save file, so their order is fixed.</summary>
internal sealed class Places(ToysetType toyset)
{
    /// <summary>
    /// Names the inner model that the clips animate, so both must use this constant.
    /// </summary>
    private const string Halo = nameof(Halo);

    /// <summary>
    /// The six hearts stand 60 degrees apart, which the looping turns in Beckon rely on.
    /// </summary>
    private static readonly Model Highlight = new Model("Highlight")
        .Shaded(0)
        .Add(
            new Model(Halo).Add(
                Shape.Ring(0.4f, 0.05f, 28).At(0, 0.03f).PaintEvenly(Palette.Gold).Glowing(0.8f),
                Shape
                    .Slab(Outline.Heart(0.12f), 0.02f, 0)
                    .At(0, 0.045f, 0.4f)
                    .Around(6)
                    .PaintEvenly(Palette.Snow)
                    .Glowing(1)
            )
        );

    private static readonly AnimatorGraph Beckoning = Beckon();

    private readonly List<Node> locations = [];

    /// <summary>Places that take anything the toyset sells, numbered on from 1.</summary>
    public Places Free(Tier tier, params Vector3[] places)
    {
        // The count grows with each Add, so the numbers run on across calls.
        foreach (var place in places)
            Add($"DecorLocation{locations.Count + 1}", place, tier.Facing(place), Sold(), isTaken: false);
        return this;
    }

    /// <summary>A free place on which the toyset's gift stands in a new game.</summary>
    public Places Gift(Tier tier, Vector3 place) =>
        Add("GiftLocation", place, tier.Facing(place), Sold(), isTaken: true);

    /// <summary>
    /// Takes only the ware whose id it is named after; 180 faces the viewer.
    /// </summary>
    public Places Fixed(string id, Vector3 place, float heading = 180) =>
        Add($"{id}Location", place, heading, [id], isTaken: true);

    public Node Build() => new Node(nameof(Places)).Holding(locations);

    private static AnimatorGraph Beckon()
    {
        // Each loop turns by 60 degrees, one heart's spacing, so its end looks like its start and
        // no jump shows. Eager does so in 0.5 seconds instead of 3.
        var waiting = Clip.Loop("Waiting", 3).Scale(Halo, 1 + Wave(0.06f, 1)).Turn(Halo, y: Line(0, 0, 3, 60));
        var eager = Clip.Loop("Eager", 0.5f).Scale(Halo, 1.3f).Turn(Halo, y: Line(0, 0, 0.5f, 60)).Move(Halo, y: 0.05f);
        // Starts at Eager's scale of 1.3, so it carries on from there. The end event goes through
        // the relay because the animator sits on the highlight, while DecorationLocation is on its
        // parent.
        var confirm = new Clip("Confirm", 0.5f)
            .Scale(Halo, [(0, 1.3f), (0.15f, 1.55f, Ease.Out), (0.5f, 0.2f, Ease.In)])
            .AtEnd(nameof(EventRelay.Relay), nameof(DecorationLocation.OnConfirmDone));
        return new AnimatorGraph(waiting)
            .On("Confirm", confirm)
            .When(Condition.True("HoverValid"), eager, from: waiting)
            .When(Condition.False("HoverValid"), waiting, from: eager);
    }

    private List<string> Sold() => [.. Wares.Of(toyset).Select(ware => ware.Id)];

    private Places Add(string name, Vector3 place, float heading, List<string> accepted, bool isTaken)
    {
        // The id joins toyset and name, as in "Glimmerkeep/DecorLocation3", so a name may occur
        // only once in a toyset: a second Gift, or a repeated Fixed id, would clash.
        var location = new Node(name)
            .At(place)
            .Turned(y: heading)
            .OnLayer(GameLayer.DecorationLocation)
            .With(
                new DecorationLocation
                {
                    m_UniqueGUID = $"{toyset}/{name}",
                    m_DroppableDecors = accepted,
                    m_ForceSpawn = isTaken,
                },
                // Flat, so that the decoration on it is what a press meets.
                new BoxCollider { Size = new(1.1f, 0.12f, 1.1f), Enabled = false }
            );
        // Each location gets a node of its own from the shared model and graph, inactive at first.
        locations.Add(
            location.Holding(Highlight.ToNode().With(new Animator { Graph = Beckoning }, new EventRelay()).Inactive())
        );
        return this;
    }
}
