using QVL.Window;

namespace QVL;

/// <summary>The window shown in place of the title once a download is accepted. It stays until it is closed.</summary>
public sealed class PreloadingWindow : BaseWindow;
