namespace Glimmerkeep.Content.Cast;

/// <summary>The joints that all five figures share. A figure faces +z, so its right side is +x.</summary>
internal static class Joints
{
    /// <summary>Between the feet: carries the whole figure when it hops, spins or squashes.</summary>
    public const string Rig = nameof(Rig);

    public const string Hips = nameof(Hips);
    public const string Skirt = nameof(Skirt);
    public const string Tail = nameof(Tail);
    public const string LeftLeg = nameof(LeftLeg);
    public const string RightLeg = nameof(RightLeg);
    public const string Torso = nameof(Torso);
    public const string LeftArm = nameof(LeftArm);
    public const string RightArm = nameof(RightArm);
    public const string LeftForearm = nameof(LeftForearm);
    public const string RightForearm = nameof(RightForearm);

    /// <summary>An empty joint in the palm, to hang things on.</summary>
    public const string RightHand = nameof(RightHand);

    public const string Head = nameof(Head);

    /// <summary>Whatever bobs on top: buns, ears, a bobble.</summary>
    public const string Tuft = nameof(Tuft);

    public const string Eyes = nameof(Eyes);
    public const string HappyEyes = nameof(HappyEyes);
    public const string SleepyEyes = nameof(SleepyEyes);
    public const string Smile = nameof(Smile);
    public const string Laugh = nameof(Laugh);
    public const string Gasp = nameof(Gasp);
}
