using QVL;

/// <summary>Lists the data tables that a scene needs.</summary>
public sealed class ScriptableReferenceHolder : Singleton<ScriptableReferenceHolder>
{
    public List<Asset> m_Datas = [];

    public T? Get<T>()
        where T : Asset => m_Datas.OfType<T>().FirstOrDefault();
}
