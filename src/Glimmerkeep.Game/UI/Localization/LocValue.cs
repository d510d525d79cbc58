using QVL.CollectionEnum;

namespace QVL.Localization;

/// <summary>The key of a text in the language files.</summary>
public sealed class LocValue(string i_Value) : CollectionValue(i_Value)
{
    public string Value => m_Value;

    /// <summary>The text in the current language.</summary>
    public string GetString() => LocalizationManager.Instance.GetString(this);
}
