namespace Diorama.Rendering;

/// <summary>
/// A scene's light and air. Each light is given as the colour that a white toy shows in it. A scene without one gets
/// these defaults: a warm afternoon.
/// </summary>
public sealed class Lighting : Component
{
    private static readonly Lighting Afternoon = new();

    /// <summary>The newest that runs, so that a passing scene can light itself over another.</summary>
    public static Lighting Current
    {
        get
        {
            var newest = Afternoon;
            foreach (var lighting in World.Current.All<Lighting>())
                newest = lighting;
            return newest;
        }
    }

    /// <summary>Towards the sun, of any length. Changing it redraws the shadows, which is too slow for every frame.</summary>
    public Vector3 ToSun { get; set; } = new(-0.62f, 0.85f, -0.52f);

    /// <summary>On a side that faces the sun.</summary>
    public Color Sun { get; set; } = new(1.08f, 1.03f, 0.95f);

    /// <summary>In the shade, on a side that faces up.</summary>
    public Color SkyFill { get; set; } = new(0.66f, 0.7f, 0.88f);

    /// <summary>In the shade, on a side that faces down.</summary>
    public Color Bounce { get; set; } = new(0.76f, 0.58f, 0.64f);

    /// <summary>Along outlines; its alpha is its strength.</summary>
    public Color Rim { get; set; } = new(1, 0.93f, 0.9f, 0.3f);

    /// <summary>The sky at the top of the screen.</summary>
    public Color SkyTop { get; set; } = Color.Hex(0x62B2F8);

    public Color SkyMiddle { get; set; } = Color.Hex(0xBFE2FC);
    public Color SkyBottom { get; set; } = Color.Hex(0xFFDCCB);

    /// <summary>What distant things fade into; its alpha is how far they fade.</summary>
    public Color Haze { get; set; } = Color.Hex(0xCFE2FA).WithAlpha(0.7f);

    /// <summary>The distance from the camera at which the haze begins.</summary>
    public float HazeStart { get; set; } = 18;

    /// <summary>The distance at which it is thickest.</summary>
    public float HazeEnd { get; set; } = 80;

    /// <summary>
    /// The part of the world that gets shadows; by default all that is still. The smaller it is, the crisper they are, so
    /// a set before a wide backdrop should give its own extent.
    /// </summary>
    public Bounds? ShadowArea { get; set; }

    /// <summary>Multiplies every <see cref="Vertex.Sway"/>.</summary>
    public float Breeze { get; set; } = 1;
}
