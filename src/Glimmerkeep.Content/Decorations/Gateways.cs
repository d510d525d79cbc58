/*
 * Assembles the placeable nodes for the five activity decorations, pairing an id with its activity
 * component, a footprint and a "Spot" node. Four go through Build; the wardrobe is put together by
 * hand because it needs a wider footing, dress forms and its own trigger zone. Pointed then hangs
 * an attention marker over three of them.
 */
using Glimmerkeep.Content.VisualEffects;

namespace Glimmerkeep.Content.Decorations;

/// <summary>The fixed decorations, each of which opens an activity when it is tapped.</summary>
internal static class Gateways
{
    private static readonly Model DressForm = new Model("DressForm").Add(
        Shape.Cone(0.085f, 0.03f, 0.02f, sides: 12).Gilded(),
        Shape.Cylinder(0.011f, 0.38f, sides: 6).Gilded(),
        Shape.Ball(0.028f, 9).At(0, 0.39f).Gilded()
    );

    public static Node Telescope() =>
        Pointed(Build(nameof(Telescope), new TelescopeDecoration { m_CanOnlyInteractOnce = true }), height: 0.78f);

    public static Node Troll() => Pointed(Build(nameof(Troll), new TrollDecoration()), height: 0.9f);

    public static Node Chest() => Pointed(Build(nameof(Chest), new ChestDecoration()), height: 0.5f);

    /// <summary>Its spawner hangs the effect high above, from where it falls on the bird.</summary>
    public static Node Phoenix()
    {
        // Stars drift down at 0.9 for 2.4 seconds, about 2.2 in distance, with some 17 in the air
        // at a time.
        var stardust = new Emitter
        {
            Look = ParticleLook.Star,
            From = Nozzle.Box(new(0.5f, 0.1f, 0.4f), Vector3.Down),
            Rate = 7,
            Speed = 0.9f,
            Life = 2.4f,
            Size = (0.07f, 0.13f),
            Spin = (-90, 90),
            Colors = [Palette.Lamplight, Palette.Gold],
        };
        return Build(nameof(Phoenix), new PhoenixDecoration())
            .With(new FXSpawner { m_FxToSpawn = Sprays.Effect("Stardust", stardust), m_IsPermanent = true });
    }

    /// <summary>Three dress forms stand before it, and the heroine beside them.</summary>
    public static Node Wardrobe()
    {
        // The array is filled once and used twice, so the decoration's dress positions are the
        // very nodes that the wardrobe holds.
        Node[] forms = [.. new[] { 0.4f, 0.07f, -0.26f }.Select(x => DressForm.ToNode().At(x, 0, 0.45f))];
        // Sets m_ForceInteract here because this method bypasses Build, which does so for the
        // others.
        var wardrobe = new DressupDecoration { m_DressPosition = forms, m_ForceInteract = true };
        var footing = new Obstacle { Center = new(0.1f, 0, 0.2f), Size = new(1, 0.3f, 0.7f) };
        var node = Plaything
            .Build(nameof(Wardrobe), wardrobe, footing, new Node("Spot").At(-0.72f, 0, 0.55f))
            .Holding(forms);
        // The collider exists only once Plaything.Build has run, so the zone is assigned and
        // resized afterwards.
        var zone = wardrobe.m_TriggerZone = node.Get<BoxCollider>();
        (zone.Center, zone.Size) = (new(0.07f, 0.35f, 0.2f), new(0.9f, 0.7f, 0.7f));
        return node;
    }

    private static Node Build(string id, ActivityDecoration activity)
    {
        activity.m_ForceInteract = true;
        return Plaything.Build(id, activity, Plaything.Round(0.46f), new Node("Spot"));
    }

    private static Node Pointed(Node gateway, float height) =>
        gateway.With(
            new FXSpawner
            {
                m_FxToSpawn = Markers.Attention(),
                m_Offset = Vector3.Up * height,
                m_Scale = 0.8f,
                m_IsPermanent = true,
            }
        );
}
