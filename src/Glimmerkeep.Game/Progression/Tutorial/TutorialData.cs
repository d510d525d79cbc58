/*
 * Maps tutorials to their text keys and turns the keys into strings on request.
 */
namespace KGM.Tutorial;

/// <summary>What the scripted tutorials say.</summary>
public sealed class TutorialData : ScriptableReference<TutorialData>
{
    public List<Data> m_Items = [];

    public Data? GetData(TutorialType i_Type) => m_Items.Find(row => row.m_TutorialType == i_Type);

    /// <param name="m_Texts">Text keys.</param>
    public sealed record Data(TutorialType m_TutorialType, List<string> m_Texts)
    {
        /// <summary>
        /// Keeps the order of the keys, since Say picks a text by its index.
        /// </summary>
        public List<string> GetTexts() => m_Texts.ConvertAll(key => LocEnum.GetValue(key)!.GetString());
    }
}
