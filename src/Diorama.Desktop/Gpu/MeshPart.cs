namespace Diorama.Desktop.Gpu;

/// <summary>Which of a mesh's triangles a draw takes, as told apart by whether any of their corners sways.</summary>
internal enum MeshPart
{
    Whole,

    /// <summary>Those whose corners keep still in any breeze.</summary>
    Still,

    /// <summary>Those that the breeze moves.</summary>
    Swaying,
}
