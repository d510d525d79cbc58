namespace Diorama.Animation;

/// <summary>The shapes of the eases.</summary>
public static class Easing
{
    /// <summary>The share of the way covered after a share of the time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.Linear => t,
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.Overshoot => 1 + (t - 1) * (t - 1) * (3 * (t - 1) + 2),
            Ease.Spring => 1 - MathF.Pow(1 - t, 3) * MathF.Cos(t * 4 * MathF.PI),
            Ease.Step => t < 1 ? 0 : 1,
            _ => t * t * (3 - 2 * t),
        };
}
