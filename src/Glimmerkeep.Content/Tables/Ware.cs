namespace Glimmerkeep.Content.Tables;

/// <summary>A decoration that the player can own and place. One that costs nothing is owned from the start.</summary>
/// <param name="Pastime">What a figure does with it.</param>
internal sealed record Ware(string Id, int Cost, CharacterAnimationData Pastime, AudioID_Global Sound)
{
    /// <summary>Whether characters wish for it.</summary>
    public bool IsWishedFor { get; init; } = true;

    /// <summary>The sound that Kesto makes with it, where he has his own.</summary>
    public AudioID_Global? FoxSound { get; init; }

    /// <summary>The objectives that buying, placing and using it complete.</summary>
    public string Bought { get; init; } = "";
    public string Placed { get; init; } = "";
    public string Used { get; init; } = "";
}
