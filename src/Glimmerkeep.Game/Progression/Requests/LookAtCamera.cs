namespace KGM.Progression;

/// <summary>Keeps its object facing the main camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnUpdate() => Node.LookAt(Camera.Main!.Node.Position);
}
