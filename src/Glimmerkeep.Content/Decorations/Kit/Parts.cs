namespace Glimmerkeep.Content.Decorations;

/// <summary>The joints of animals and creatures. They face +z, so their right side is +x.</summary>
internal static class Parts
{
    public const string Body = nameof(Body);
    public const string Head = nameof(Head);
    public const string Ears = nameof(Ears);
    public const string Tail = nameof(Tail);
    public const string LeftWing = nameof(LeftWing);
    public const string RightWing = nameof(RightWing);
}
