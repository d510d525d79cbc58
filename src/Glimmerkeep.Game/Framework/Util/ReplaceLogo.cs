using QVL.Localization;

/// <summary>Shows the current language's logo on its node's image.</summary>
public sealed class ReplaceLogo : Component
{
    /// <summary>One for each of <see cref="Languages"/>.</summary>
    public List<Sprite> m_Logos = [];

    /// <summary>Every language that the game speaks, once.</summary>
    public static IReadOnlyList<SystemLanguage> Languages { get; } =
    [.. LanguageEnum.GetAllValues().Select(language => language.Language).Distinct()];

    protected override void OnStart()
    {
        foreach (var (language, logo) in Languages.Zip(m_Logos))
            if (language == LocalizationManager.Instance.GetCurrentLanguage())
                Node.Get<Image>().Sprite = logo;
    }
}
