using Glimmerkeep.Content.Decorations;

namespace Glimmerkeep.Content.Windows.Kit;

/// <summary>Pictures taken of the toys themselves.</summary>
internal static class Portraits
{
    public static readonly Sprite Nirel = Head(() => Cast.Nirel.Build());
    public static readonly Sprite Velmira = Head(Cast.Velmira.Build);
    public static readonly Sprite Kesto = Head(Cast.Kesto.Build);
    public static readonly Sprite Queen = Head(Cast.Queen.Build);
    public static readonly Sprite SadQueen = Head(() => Frowning(Cast.Queen.Build()));
    public static readonly Sprite Tobrin = Head(Cast.Tobrin.Build);

    public static readonly Sprite Phoenix = new ModelSprite(Creatures.Phoenix.Build) { ViewAngles = new(8, 205, 0) };
    public static readonly Sprite FlyingPhoenix = new ModelSprite(() =>
        Creatures.Phoenix.Build().Posed(Creatures.PhoenixClips.Fly, 0.16f)
    )
    {
        ViewAngles = new(8, 208, 0),
    };
    public static readonly Sprite Troll = new ModelSprite(Creatures.Troll.Build) { ViewAngles = new(8, 195, 0) };

    public static Sprite OfProp(string id) => new ModelSprite(() => Props.Get(id).Model.ToNode());

    /// <summary>A figure's head alone, which sits well on a button or a badge.</summary>
    public static Sprite Head(Func<Node> figure) =>
        new ModelSprite(() => figure().Descendant(Cast.Joints.Head).Duplicate()) { ViewAngles = new(2, 186, 0) };

    /// <summary>The smile turns over about the middle of the head, and is brought back down to where a mouth belongs.</summary>
    private static Node Frowning(Node figure)
    {
        figure.Descendant(Cast.Joints.Smile).Turned(z: 180).LocalPosition += new Vector3(0, -0.134f, 0.004f);
        return figure;
    }
}
