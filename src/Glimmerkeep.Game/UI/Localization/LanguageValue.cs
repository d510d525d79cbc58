using QVL.CollectionEnum;

namespace QVL.Localization;

/// <summary>A language that the game speaks. Its text is its English name.</summary>
public sealed class LanguageValue(SystemLanguage i_Language) : CollectionValue(i_Language.ToString())
{
    public SystemLanguage Language { get; set; } = i_Language;
    public string Value => m_Value;
    public string ISOName => LanguageConverter.SystemLanguageToIso(Language);
}
