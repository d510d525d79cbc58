using QVL.CollectionEnum;

namespace QVL.Localization;

/// <summary>The languages. British English is English read from a file of its own, so the table holds eight.</summary>
public abstract class LanguageEnum : CollectionEnum<LanguageValue, LanguageEnum>
{
    public static readonly LanguageValue English = new(SystemLanguage.English);
    public static readonly LanguageValue French = new(SystemLanguage.French);
    public static readonly LanguageValue Italian = new(SystemLanguage.Italian);
    public static readonly LanguageValue German = new(SystemLanguage.German);
    public static readonly LanguageValue Spanish = new(SystemLanguage.Spanish);
    public static readonly LanguageValue Uk = new(SystemLanguage.English);
    public static readonly LanguageValue Dutch = new(SystemLanguage.Dutch);
    public static readonly LanguageValue Portuguese = new(SystemLanguage.Portuguese);
    public static readonly LanguageValue Greek = new(SystemLanguage.Greek);
}
