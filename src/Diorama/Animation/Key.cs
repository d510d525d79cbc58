namespace Diorama.Animation;

/// <summary>A value at a time, and how the curve gets there. Written as a tuple: <c>(0.2f, 1, Ease.Out)</c>.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
