using Playtest.Running;

namespace Playtest;

/// <summary>A finger, or the mouse button, that is down. It stays down, whatever else the player does, until it is lifted.</summary>
public sealed class Finger
{
    private readonly Sitting sitting;

    internal Finger(Sitting sitting, int id, Vector2 pixel)
    {
        (this.sitting, Id, Pixel) = (sitting, id, pixel);
        sitting.World.Input.Press(pixel, id);
        sitting.Pass();
    }

    public Vector2 Pixel { get; private set; }

    internal int Id { get; }
    internal bool IsDown { get; private set; } = true;

    /// <summary>Slides to a target, and follows it if it moves. It must be on screen, but may be covered.</summary>
    public Finger MoveTo(Target target, float seconds = Player.StrokeTime)
    {
        for (var left = Sitting.FramesIn(seconds); left > 0; left--)
        {
            var aim = target.AimLook();
            if (!aim.IsTrue)
                throw new Failure($"Cannot drag to {target}: {aim.Hindrance}.");
            Slide(Vector2.Mix(Pixel, aim.Pixel, 1f / left));
            sitting.Pass();
        }
        return this;
    }

    /// <summary>Slides by shares of the screen's size, x to the right and y up, and stops at its edge.</summary>
    public Finger MoveBy(float x, float y, float seconds = Player.StrokeTime) =>
        MoveTo(
            Vector2.Clamp(Pixel + new Vector2(x, y) * Screen.Size, Vector2.Zero, Screen.Size - Vector2.One),
            seconds
        );

    public Finger Rest(float seconds)
    {
        sitting.Pass(seconds);
        return this;
    }

    public void Lift()
    {
        IsDown = false;
        sitting.World.Input.Release(Pixel, Id);
        sitting.Pass(2 * Sitting.FrameTime);
    }

    /// <summary>Moves without letting a frame pass, so that several fingers can move together.</summary>
    internal void Slide(Vector2 pixel)
    {
        if (pixel != Pixel)
            sitting.World.Input.Move(Pixel = pixel, Id);
    }
}
