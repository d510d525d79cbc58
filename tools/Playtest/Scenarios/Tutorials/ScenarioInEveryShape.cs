namespace Playtest.Scenarios;

/// <summary>A story that a new player goes through in a wide, a square and a very wide window.</summary>
internal abstract class ScenarioInEveryShape : Scenario
{
    private static readonly Vector2[] Shapes = [new(1280, 720), new(1024, 768), new(2560, 1080)];

    protected bool IsUsualShape => ScreenSize == Shapes[0];

    protected sealed override void Play()
    {
        foreach (var shape in Shapes)
        {
            ScreenSize = shape;
            ForgetSaves();
            PlayAsNewcomer();
        }
    }

    protected abstract void PlayAsNewcomer();
}
