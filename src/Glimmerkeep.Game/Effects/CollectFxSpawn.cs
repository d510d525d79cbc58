/// <summary>Marks where a character's reward effects appear.</summary>
public sealed class CollectFxSpawn : Component
{
    public Node MyTransform => Node;

    protected override void OnStart()
    {
        if (WindowEnum.Popup_Diary.IsOpen)
            Node.SiblingIndex = 0;
    }
}
