using System.Text.Json;

namespace QVL.Localization;

/// <summary>The current language's table of texts, read from its language file.</summary>
public static class LanguageReader
{
    public const string FOLDER = "Languages/";

    private const string BRITISH_LOCALE = "en_GB";

    private static Dictionary<string, string> m_CurrentEntrySheets = [];
    private static string[] m_AvailableLanguages = [];

    public static void ReadLanguages() =>
        m_AvailableLanguages = Array.FindAll(Enum.GetNames<SystemLanguage>(), name => Resource.Exists(FOLDER + name));

    public static string[] GetAllLanguages() => [.. m_AvailableLanguages];

    /// <summary>A language without a file leaves the table as it is.</summary>
    public static void SwitchLanguage(SystemLanguage i_Language)
    {
        var isBritish = i_Language == SystemLanguage.English && Device.Current.Locale == BRITISH_LOCALE;
        if (Resource.Load<TextAsset>(FOLDER + (isBritish ? nameof(LanguageEnum.Uk) : i_Language)) is not { } file)
            return;
        m_CurrentEntrySheets.Clear();
        m_CurrentEntrySheets = JsonSerializer.Deserialize<Dictionary<string, string>>(file.Text) ?? [];
    }

    /// <summary>A key that the table lacks stands for itself.</summary>
    public static string Get(string i_Key) => m_CurrentEntrySheets.GetValueOrDefault(i_Key, i_Key);
}
