namespace Playtest.Gallery;

/// <summary>Turns to the next sheet at the back key.</summary>
internal sealed class Leafer : Component
{
    public string NextScene { get; set; } = "";

    protected override void OnUpdate()
    {
        if (BackKey.WentDown)
            Scene.Load(NextScene);
    }
}
