namespace Diorama.Desktop.Drawing;

/// <summary>A corner of a flat picture in the world.</summary>
/// <param name="Cover">1 hides what is behind, 0 adds light to it.</param>
internal readonly record struct QuadCorner(Vector3 Position, Vector2 Place, float Cover, Color Color);
