namespace Diorama.Maths;

/// <summary>An sRGB colour with straight alpha, each channel in 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Linear interpolation with the fraction clamped to 0..1.</summary>
    public static Color Mix(Color from, Color to, float fraction) =>
        From(from.ToVector() + (to.ToVector() - from.ToVector()) * float.Clamp01(fraction));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Towards a warm white.</summary>
    public readonly Color Lighter(float amount) => Mix(this, new Color(1, 0.99f, 0.95f, A), amount);

    /// <summary>Into a violet shade, which keeps a colour alive where black would muddy it.</summary>
    public readonly Color Darker(float amount) => Mix(this, this * new Color(0.3f, 0.2f, 0.45f), amount);

    /// <summary>"#RRGGBB", as SVG writes it.</summary>
    public override readonly string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    private static int Byte(float channel) => (int)MathF.Round(float.Clamp01(channel) * 255);
}
