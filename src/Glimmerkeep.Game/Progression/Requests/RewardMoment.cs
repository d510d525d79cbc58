namespace KGM.Progression;

/// <summary>
/// What a granted wish won, paid already, and the objectives that the same deed completed, whose notes come last.
/// </summary>
/// <param name="Spawn">Where the bursts start, at the character.</param>
/// <param name="GrantedAt">Game seconds, when the bubble began its closing burst.</param>
internal sealed record RewardMoment(
    Node Spawn,
    Payout Happiness,
    Payout Gems,
    IReadOnlyList<string> Objectives,
    float GrantedAt
);
