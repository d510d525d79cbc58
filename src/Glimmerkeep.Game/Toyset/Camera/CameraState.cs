namespace KGM.ToysetManagement;

/// <summary>What the toyset's camera is doing.</summary>
public enum CameraState
{
    /// <summary>The opening orbit.</summary>
    FreeView,

    /// <summary>The play view, which pans and zooms.</summary>
    Focused,

    Dressup,
    Decorations,
    LockOnTarget,
}
