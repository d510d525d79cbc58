namespace Glimmerkeep.Content.Cast;

/// <summary>Eyes that blink by themselves, whatever clip the body is playing.</summary>
internal static class Blink
{
    private static readonly Clip Clip = Clip.Loop("Blink", 7.3f)
        .Stretch(Clip.Self, y: Shut(1.6f) * Shut(4.9f) * Shut(5.25f));

    /// <summary>Sets the joint named <see cref="Joints.Eyes"/> blinking, out of step with other figures.</summary>
    public static Node Blinking(this Node figure)
    {
        var startAt = figure.Name.Sum(letter => letter) % 17 / 17f;
        figure.Descendant(Joints.Eyes).Add(ClipPlayer.Of(Clip, startAt, inRealTime: true));
        return figure;
    }

    /// <summary>The height of eyes that blink once.</summary>
    public static Curve Shut(float time) => [(time, 1), (time + 0.06f, 0.08f), (time + 0.1f, 0.08f), (time + 0.18f, 1)];
}
