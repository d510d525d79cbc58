/*
 * Holds the current language and answers requests for texts, fonts and materials in it. OnStart
 * finds which languages have files, matches the device's locale to a LanguageEnum value and passes
 * it to SetLanguage, which loads the texts through LanguageReader and then notifies TextLocalizer.
 * Until then the current language is null.
 */
using QVL.CollectionEnum;

namespace QVL.Localization;

/// <summary>Takes the device's language at every start, and answers in it. Its node must outlive scene loads.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    /// <summary>For a device whose language the game does not speak.</summary>
    [CollectionValue(typeof(LanguageEnum))]
    public string m_DefaultLanguage = LanguageEnum.English.Value;

    public List<FontOverride> m_FontOverrides = [];
    public List<MaterialOverride> m_MaterialOverrides = [];

    private LanguageValue? m_CurrentLanguage;

    /// <summary>Unknown until the manager has started.</summary>
    public SystemLanguage GetCurrentLanguage() => m_CurrentLanguage?.Language ?? SystemLanguage.Unknown;

    public void SetLanguage(LanguageValue? i_Language)
    {
        if (i_Language == null)
            throw new ArgumentException("Language Value was null.");
        if (i_Language == m_CurrentLanguage)
            return;
        // The language and its table are both in place before TextLocalizer is told, so that what
        // it looks up in response is already in the new language.
        m_CurrentLanguage = i_Language;
        LanguageReader.SwitchLanguage(i_Language.Language);
        TextLocalizer.UpdateModifiedLanguage();
    }

    public string GetString(LocValue i_Key) =>
        string.IsNullOrEmpty(i_Key.Value)
            ? throw new ArgumentException("Localization key was null or empty.")
            : LanguageReader.Get(i_Key.Value);

    /// <summary>
    /// Null when the font has no override, or none for the current language.
    /// </summary>
    public Font? GetReplacementFont(Font i_Font) =>
        m_FontOverrides
            .Find(entry => entry.Font == i_Font)
            ?.FontInfos.Find(info => info.LanguageCode == m_CurrentLanguage)
            ?.NewFont;

    public TextMaterial? GetReplacementMaterial(TextMaterial i_Material)
    {
        // A language without an entry gives null; one whose entry does not list this material
        // gives the entry's DefaultMaterial.
        var entry = m_MaterialOverrides.Find(candidate => candidate.m_Language == m_CurrentLanguage);
        return entry?.MaterialInfos.Find(info => info.Original == i_Material)?.Replacement ?? entry?.DefaultMaterial;
    }

    protected override void OnStart()
    {
        LanguageReader.ReadLanguages();
        var spoken = LanguageConverter.LocaleToSystemLanguage(Device.Current.Locale);
        // "pt_BR" finds Portuguese. "ja_JP" is known to the converter but has no LanguageEnum
        // value, so m_DefaultLanguage is used.
        SetLanguage(
            LanguageEnum.GetAllValues().FirstOrDefault(value => value.Language == spoken)
                ?? LanguageEnum.GetValue(m_DefaultLanguage)
        );
    }
}
