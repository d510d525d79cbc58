namespace Diorama.Animation;

/// <summary>How a value travels to a key from the one before.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed, like a fall.</summary>
    In,

    /// <summary>Loses speed, like a throw upwards.</summary>
    Out,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,

    /// <summary>Goes too far and wobbles to rest.</summary>
    Spring,

    /// <summary>Stays, then jumps at the key.</summary>
    Step,
}
