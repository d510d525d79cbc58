namespace Diorama.Rendering;

/// <summary>A component whose colour and alpha a clip can drive.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
