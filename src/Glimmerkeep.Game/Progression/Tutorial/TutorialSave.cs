namespace KGM.Tutorial;

/// <summary>The finished tutorials, in the order of their finishing.</summary>
public sealed class TutorialSave : BaseSave
{
    public List<TutorialType> TutorialsDone { get; set; } = null!;

    public override void Reset() => TutorialsDone = [];

    public override bool IsUsable() => TutorialsDone != null;
}
