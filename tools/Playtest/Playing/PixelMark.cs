namespace Playtest.Playing;

/// <summary>A place on the screen, whatever shows there.</summary>
internal sealed class PixelMark(Vector2 pixel) : Mark
{
    public override Aim AimLook() => Aim.At(pixel);

    public override Aim AimPress() => AimLook();
}
