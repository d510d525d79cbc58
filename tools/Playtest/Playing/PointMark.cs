namespace Playtest.Playing;

/// <summary>A point in the scene, seen through the main camera.</summary>
internal sealed class PointMark(Vector3 point) : Mark
{
    public override Aim AimLook()
    {
        var camera = Camera.Main;
        if (camera == null)
            return Aim.Miss("no camera shows the scene");
        var seen = camera.WorldToScreen(point);
        return seen.Z > 0 ? Aim.At(seen.XY) : Aim.Miss("it is off screen, behind the camera");
    }

    public override Aim AimPress() => AimLook().Unless(CanvasCoverAt);
}
