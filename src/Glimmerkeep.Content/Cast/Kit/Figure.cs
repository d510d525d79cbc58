/*
 * Joins the separate shapes of a body into one tree of named joints, which clips and other code
 * find by name. ToModel hangs the skirt, tail, legs and torso on the hips, then the arms and head
 * on the torso, so turning a joint carries all that hangs on it. A piece left unset is an empty
 * shape, but its joint is still made.
 */
namespace Glimmerkeep.Content.Cast;

/// <summary>
/// The pieces of a figure or of its clothes, each modelled about the joint that it hangs on. Limbs are given for the
/// right side and mirrored.
/// </summary>
internal sealed record Figure
{
    public const float HipHeight = 0.19f;
    /// <summary>
    /// Both arm lengths also size the limbs in Tailor, so the elbow and hand joints stay where the
    /// moulded arms end.
    /// </summary>
    public const float UpperArmLength = 0.058f;
    public const float ForearmLength = 0.06f;

    public Shape Hips { get; init; } = Shape.Empty;
    public Shape Skirt { get; init; } = Shape.Empty;
    public Shape Tail { get; init; } = Shape.Empty;
    public Shape Leg { get; init; } = Shape.Empty;
    public Shape Torso { get; init; } = Shape.Empty;
    public Shape Arm { get; init; } = Shape.Empty;
    public Shape Forearm { get; init; } = Shape.Empty;

    /// <summary>About the middle of the head, like <see cref="Tuft"/>.</summary>
    public Shape Head { get; init; } = Shape.Empty;

    public Shape Tuft { get; init; } = Shape.Empty;
    public Face? Face { get; init; }
    /// <summary>
    /// Measured from the middle to one arm's joint, so the shoulders are twice this apart.
    /// </summary>
    public float ShoulderWidth { get; init; } = 0.058f;

    public Model ToModel(string name)
    {
        var torso = Torso.Joint(Joints.Torso, new(0, 0.02f, 0)).Add(ArmOn(-1), ArmOn(1), Neck());
        var hips = Hips.Joint(Joints.Hips, new(0, HipHeight, 0))
            .Add(
                Skirt.Joint(Joints.Skirt),
                Tail.Joint(Joints.Tail, new(0, -0.02f, -0.07f)),
                Leg.Flipped().Joint(Joints.LeftLeg, new(-0.036f, -0.01f, 0)),
                Leg.Joint(Joints.RightLeg, new(0.036f, -0.01f, 0)),
                torso
            );
        return new Model(name).Add(new Model(Joints.Rig).Add(hips)).Shaded(0.03f);
    }

    private Model ArmOn(int side)
    {
        var forearm = Forearm
            .Scaled(side, 1, 1)
            .Joint(side < 0 ? Joints.LeftForearm : Joints.RightForearm, new(0, -UpperArmLength, 0));
        if (side > 0)
            forearm.Add(new Model(Joints.RightHand).At(0, -ForearmLength));
        // A side of -1 mirrors the shape in x and also reverses the 28 degree turn, so both arms
        // hang away from the body.
        return Arm.Scaled(side, 1, 1)
            .Joint(side < 0 ? Joints.LeftArm : Joints.RightArm, new(side * ShoulderWidth, 0.108f, 0))
            .Turned(z: side * 28)
            .Add(forearm);
    }

    private Model Neck()
    {
        // Head, tuft and expressions share this point above the neck joint, so the head nods from
        // the neck. It is 0.19 + 0.02 + 0.14 + 0.112 = 0.462 above the ground.
        var middle = new Vector3(0, 0.112f, 0.004f);
        return (Head + (Face?.Eyebrows() ?? Shape.Empty))
            .At(middle)
            .Joint(Joints.Head, new(0, 0.14f, 0))
            .Unshaded()
            .Add(Tuft.Joint(Joints.Tuft, middle))
            .Add(Face?.Expressions(middle) ?? []);
    }
}
