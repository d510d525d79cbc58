namespace Diorama.Input;

/// <summary>A device's sense of how it is held. The host that has one sets <see cref="InputFeed.Gyroscope"/> and keeps it fresh.</summary>
public sealed class Gyroscope
{
    /// <summary>The current world's gyroscope, or null on a device without one.</summary>
    public static Gyroscope? Current => World.Current.Input.Gyroscope;

    public bool Enabled { get; set; }
    public Quaternion Attitude { get; set; } = Quaternion.Identity;
}
