/// <summary>Shows the saved robe on a model of the heroine.</summary>
public sealed class DressController : Component
{
    /// <summary>By robe number.</summary>
    public List<Node> m_Robes = [];

    /// <summary>A robe to show whatever is saved, or -1.</summary>
    public int m_ForcedRobe = -1;

    public Node? CurrentRobe => m_Robes.Find(robe => robe.Active);

    public void SetRobe(int i_Robe)
    {
        foreach (var (i, robe) in m_Robes.Index())
            robe.Active = i == i_Robe;
    }

    protected override void OnStart() =>
        SetRobe(m_ForcedRobe != -1 ? m_ForcedRobe : SaveGame.Get<CharacterSave>().CurrentDress);
}
