namespace QVL.Localization;

/// <summary>The fonts that stand in for one font in some languages.</summary>
public sealed class FontOverride
{
    public Font m_Font = null!;
    public List<LanguageFontInfo> m_FontInfos = [];

    public Font Font => m_Font;
    public List<LanguageFontInfo> FontInfos => m_FontInfos;

    public sealed class LanguageFontInfo
    {
        public LanguageValue m_LanguageCode = null!;
        public Font m_NewFont = null!;

        public LanguageValue LanguageCode => m_LanguageCode;
        public Font NewFont => m_NewFont;
    }
}
