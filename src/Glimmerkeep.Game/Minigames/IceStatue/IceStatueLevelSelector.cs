/// <summary>The statue in miniature, as far as it is carved. It sparkles while it can be visited.</summary>
public sealed class IceStatueLevelSelector : Component
{
    /// <summary>In the statue's carving order.</summary>
    public List<Node> m_Parts = [];

    protected override void OnStart()
    {
        var carved = SaveGame.Get<IceStatueSave>().m_ActivatedParts;
        Node.Get<FXSpawner>().Enabled = MinigameManager.Instance.NumberOfPickaxe > 0 || carved[0];
        foreach (var (i, part) in m_Parts.Index())
            part.Active = !carved[i];
    }
}
