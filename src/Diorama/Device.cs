namespace Diorama;

/// <summary>What the host tells a world about the machine. The screen may change between frames.</summary>
public sealed class Device
{
    public static Device Current => World.Current.Device;

    public Platform Platform { get; init; }

    /// <summary>Language and region, such as "en_GB".</summary>
    public string Locale { get; init; } = "en_US";

    /// <summary>The folder where the player's data may be kept.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The archive that the build made, which holds the game's own bundles.</summary>
    public string PackagePath { get; init; } = Path.Combine(AppContext.BaseDirectory, "app.package");

    /// <summary>Opens a class of the application that hosts the game on a phone, by its full name.</summary>
    public Func<string, IHostClass> OpenHostClass { get; init; } = _ => new AbsentHostClass();

    /// <summary>
    /// Whether frames go on while a scene is being built. Left off, a load always takes one frame, which keeps runs
    /// repeatable.
    /// </summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>In pixels, at least 1 each way.</summary>
    public Vector2 ScreenSize
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(1280, 720);

    /// <summary>The pixels that no notch or system bar covers, or null when all are clear.</summary>
    public Rect? SafeArea { get; set; }

    /// <summary>0 when unknown.</summary>
    public float Dpi { get; set; }

    /// <summary>Frames a second that the game asks the host not to exceed; 0 for no wish.</summary>
    public int TargetFrameRate { get; set; }
}
