using static Glimmerkeep.Content.Cast.Tailor;

namespace Glimmerkeep.Content.Cast;

/// <summary>The young crystal-keeper, with her two hair buns. Her clothes are the <see cref="Robes"/>.</summary>
internal static class Nirel
{
    private static readonly Color Skin = Color.Hex(0xC4804F);
    private static readonly Color Hair = Color.Hex(0x42262E);

    private static readonly Curve Hairline = [(0, 42), (24, 62, Ease.Out), (62, 74), (84, 96), (110, 122), (180, 142)];

    private static readonly Model Body = new Figure
    {
        Head = Skull.Of(Skin, Hairline) + Skull.Hair(Hair, Hairline),
        Tuft = Bun().Mirrored(),
        Face = new Face(Color.Hex(0xA8622C), Hair) { HasLashes = true },
        Torso = Neck(Skin),
        Arm = UpperArm(Skin),
        Forearm = Forearm(Skin, Skin),
        Leg = Leg(Skin) + Shoe(Palette.Rose, cuff: Palette.Cream),
    }.ToModel(nameof(Nirel));

    /// <summary>Wearing one robe, with the others ready on her, inactive, each a child named as in <see cref="Robes.Names"/>.</summary>
    public static Node Build(int robe = 0) =>
        Body.ToNode()
            .Holding(Robes.All.Select((model, i) => i == robe ? model.ToNode() : model.ToNode().Inactive()))
            .Blinking();

    private static Shape Bun()
    {
        var puff = Shape.Ball(0.06f, 14).Lumpy(0.004f, 0.04f).At(0, 0.052f).Paint(Hair).Glossy(0.5f);
        return (puff + Band(0.036f, 0.018f, Palette.Gold).Glossy().At(0, 0.01f)).At(0, 0.132f).Turned(x: -8, z: -43);
    }
}
