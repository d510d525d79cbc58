namespace Glimmerkeep.Content.Cast;

/// <summary>A figure's expressions. Each is a joint of its own, which clips show and hide.</summary>
internal sealed record Face(Color Iris, Color Brows)
{
    private const float EyeSize = 0.066f;
    private static readonly Vector3 RightEye = new(0.055f, -0.008f, 0);

    public bool HasLashes { get; init; }

    /// <summary>Where the mouth sits, relative to the face's surface; a muzzle carries it forward.</summary>
    public Vector3 Mouth { get; init; } = new(0, -0.062f, 0.001f);

    public Model[] Expressions(Vector3 middle)
    {
        return
        [
            // About the eyes' own height, so that squashing the joint is a blink.
            Skull.OnFace(OpenEyes()).At(0, -RightEye.Y).Joint(Joints.Eyes, middle + Vector3.Up * RightEye.Y),
            Expression(Joints.HappyEyes, ShutEyes(sag: -0.022f)).Hidden(),
            Expression(Joints.SleepyEyes, ShutEyes(sag: 0.014f)).Hidden(),
            Expression(Joints.Smile, Features.Smile(0.05f).At(Mouth)),
            Expression(Joints.Laugh, Features.Laugh(0.056f).At(Mouth + Vector3.Up * 0.004f)).Hidden(),
            Expression(Joints.Gasp, Features.Gasp(0.05f).At(Mouth + Vector3.Down * 0.006f)).Hidden(),
        ];

        Model Expression(string name, Shape flat) => Skull.OnFace(flat).Joint(name, middle);
    }

    public Shape Eyebrows() =>
        Skull
            .OnFace(Features.Arc(0.036f, -0.007f, 0.0075f).Turned(z: -9).At(0.058f, 0.043f))
            .Mirrored()
            .PaintEvenly(Brows);

    private Shape OpenEyes()
    {
        var lid = Features.Arc(0.86f, -0.34f, 0.11f).At(0, 0.31f, 0.07f);
        var lash = HasLashes
            ? Shape.Rod(new(0.34f, 0.26f, 0.06f), new(0.55f, 0.38f, 0.08f), 0.05f, 0.02f, 4)
            : Shape.Empty;
        var eye = Features.Eye(Iris) + (lid + lash).PaintEvenly(Features.Line);
        var glint = Features.Glint().Scaled(EyeSize);
        return eye.Scaled(EyeSize).At(RightEye).Mirrored()
            + glint.At(RightEye)
            + glint.At(RightEye.WithX(-RightEye.X + 0.004f));
    }

    private static Shape ShutEyes(float sag) =>
        Features.Arc(0.052f, sag, 0.01f).PaintEvenly(Features.Line).At(RightEye).Mirrored();
}
