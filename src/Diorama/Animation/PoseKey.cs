namespace Diorama.Animation;

/// <summary>A pose at a time, and how the clip gets there. Written as a tuple: <c>(0.2f, crouch, Ease.Out)</c>.</summary>
public readonly record struct PoseKey(float Time, Pose Pose, Ease Ease = Ease.Smooth)
{
    public static implicit operator PoseKey((float Time, Pose Pose) key) => new(key.Time, key.Pose);

    public static implicit operator PoseKey((float Time, Pose Pose, Ease Ease) key) =>
        new(key.Time, key.Pose, key.Ease);
}
