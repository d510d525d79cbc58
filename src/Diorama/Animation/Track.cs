namespace Diorama.Animation;

/// <summary>One dial of one named node over the time of a clip.</summary>
public sealed record Track(string Node, Dial Dial, Func<float, Vector4> ValueAt);
