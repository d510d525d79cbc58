/*
 * Translates languages to two-letter codes and locales back to languages, both through one table.
 * SystemLanguageToIso is a direct lookup; LocaleToSystemLanguage cuts the code out of the locale
 * and searches the table for the first language that has it. A language added to the table
 * therefore works both ways.
 */
using QVL.Localization;

/// <summary>Between languages and their ISO 639-1 codes.</summary>
public static class LanguageConverter
{
    /// <summary>
    /// Codes need not be unique: Chinese, ChineseSimplified and ChineseTraditional share "zh", so a
    /// code alone cannot tell them apart, and the search by code returns just one of them.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, string> m_SystemLanguageToIsoValue = new()
    {
        [SystemLanguage.Afrikaans] = "af",
        [SystemLanguage.Arabic] = "ar",
        [SystemLanguage.Basque] = "eu",
        [SystemLanguage.Belarusian] = "be",
        [SystemLanguage.Bulgarian] = "bg",
        [SystemLanguage.Catalan] = "ca",
        [SystemLanguage.Chinese] = "zh",
        [SystemLanguage.Czech] = "cs",
        [SystemLanguage.Danish] = "da",
        [SystemLanguage.Dutch] = "nl",
        [SystemLanguage.English] = "en",
        [SystemLanguage.Estonian] = "et",
        [SystemLanguage.Faroese] = "fo",
        [SystemLanguage.Finnish] = "fi",
        [SystemLanguage.French] = "fr",
        [SystemLanguage.German] = "de",
        [SystemLanguage.Greek] = "el",
        [SystemLanguage.Hebrew] = "he",
        [SystemLanguage.Hungarian] = "hu",
        [SystemLanguage.Icelandic] = "is",
        [SystemLanguage.Indonesian] = "id",
        [SystemLanguage.Italian] = "it",
        [SystemLanguage.Japanese] = "ja",
        [SystemLanguage.Korean] = "ko",
        [SystemLanguage.Latvian] = "lv",
        [SystemLanguage.Lithuanian] = "lt",
        [SystemLanguage.Norwegian] = "no",
        [SystemLanguage.Polish] = "pl",
        [SystemLanguage.Portuguese] = "pt",
        [SystemLanguage.Romanian] = "ro",
        [SystemLanguage.Russian] = "ru",
        [SystemLanguage.SerboCroatian] = "sr",
        [SystemLanguage.Slovak] = "sk",
        [SystemLanguage.Slovenian] = "sl",
        [SystemLanguage.Spanish] = "es",
        [SystemLanguage.Swedish] = "sv",
        [SystemLanguage.Thai] = "th",
        [SystemLanguage.Turkish] = "tr",
        [SystemLanguage.Ukrainian] = "uk",
        [SystemLanguage.Vietnamese] = "vi",
        [SystemLanguage.ChineseSimplified] = "zh",
        [SystemLanguage.ChineseTraditional] = "zh",
    };

    /// <summary>Empty for the unknown language.</summary>
    public static string SystemLanguageToIso(SystemLanguage i_Language) =>
        m_SystemLanguageToIsoValue.GetValueOrDefault(i_Language, "");

    /// <summary>The language of a locale such as "pt_BR".</summary>
    public static SystemLanguage LocaleToSystemLanguage(string i_Locale)
    {
        // "pt_BR" gives "pt", and a locale without an underscore is taken whole. The comparison
        // below is exact, so case matters.
        var iso = i_Locale.Split('_')[0];
        // The explicit fallback matters: without it a code that is not in the table would yield
        // the enum's zero value instead of Unknown.
        return m_SystemLanguageToIsoValue.Keys.FirstOrDefault(
            language => SystemLanguageToIso(language) == iso,
            SystemLanguage.Unknown
        );
    }
}
