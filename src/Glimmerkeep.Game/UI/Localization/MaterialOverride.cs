using QVL.CollectionEnum;

namespace QVL.Localization;

/// <summary>The text materials that stand in for others in one language.</summary>
public sealed class MaterialOverride
{
    [CollectionValue(typeof(LanguageEnum))]
    public string m_Language = "";

    /// <summary>Stands in for every material that is not listed.</summary>
    public TextMaterial? m_DefaultMaterial;

    public List<MaterialsInfo> m_MaterialInfos = [];

    public LanguageValue? Language => LanguageEnum.GetValue(m_Language);
    public TextMaterial? DefaultMaterial => m_DefaultMaterial;
    public List<MaterialsInfo> MaterialInfos => m_MaterialInfos;

    public sealed class MaterialsInfo
    {
        public TextMaterial m_Original = null!;
        public TextMaterial m_Replacement = null!;

        public TextMaterial Original => m_Original;
        public TextMaterial Replacement => m_Replacement;
    }
}
