/*
 * Keeps the texts as parallel lists: m_Entry holds the entry names, and each language's m_Values
 * holds its text for the same index. AddEntry and RemoveEntryAt change both sides together;
 * changing one list alone would shift texts to the wrong entry.
 */
using QVL.Localization;

namespace QVL.BuildSystem;

/// <summary>A grid of store texts: a value for each entry in each language.</summary>
public sealed class iOSLocalizationEntry : Asset
{
    public string m_SelectedLanguage = "";
    public List<string> m_Entry = [];
    public List<LanguageEntry> m_LocalizedValues = [];

    public LanguageValue? SelectedLanguage => LanguageEnum.GetValue(m_SelectedLanguage);
    public List<string> Entry => m_Entry;
    public List<LanguageEntry> LocalizedValues => m_LocalizedValues;

    /// <returns>The new language's index.</returns>
    public int AddLanguage(LanguageValue i_Value)
    {
        // Gives the language one blank per existing entry, so 3 entries make 3 values and the
        // indexes line up from the start.
        m_LocalizedValues.Add(new LanguageEntry { m_Language = i_Value.Value, m_Values = m_Entry.ConvertAll(_ => "") });
        return m_LocalizedValues.Count - 1;
    }

    /// <returns>-1, for no language selected.</returns>
    public int RemoveLanguageAtIndex(int i_Index)
    {
        m_LocalizedValues.RemoveAt(i_Index);
        return -1;
    }

    /// <summary>
    /// Gives -1 when the selected language has no column here.
    /// </summary>
    public int GetSelectedLanguage() =>
        m_LocalizedValues.FindIndex(language => language.m_Language == m_SelectedLanguage);

    public void AddEntry(string i_Entry)
    {
        m_Entry.Add(i_Entry);
        m_LocalizedValues.ForEach(language => language.m_Values.Add(""));
    }

    public void RemoveEntryAt(int i_Index)
    {
        m_Entry.RemoveAt(i_Index);
        m_LocalizedValues.ForEach(language => language.m_Values.RemoveAt(i_Index));
    }

    public sealed class LanguageEntry
    {
        public string m_Language = "";
        public List<string> m_Values = [];
    }
}
