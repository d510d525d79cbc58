using QVL.CollectionEnum;

namespace QVL.Localization;

/// <summary>Shows a key's text on its node's label, in the current language and that language's lettering.</summary>
public sealed class TextLocalizer : Component
{
    [CollectionValue(typeof(LocEnum))]
    public string m_TextID = CollectionValue.NULL_VALUE;

    private Font? m_BaseFont;
    private TextMaterial? m_BaseMaterial;
    private string m_BaseLocalizedText = "";
    private object[] m_Parameters = [];

    public string TextID => m_TextID;
    public LocValue? TextValue => LocEnum.GetValue(m_TextID);

    private Label Label => Node.Get<Label>();

    /// <summary>Refreshes every label on an active node.</summary>
    public static void UpdateModifiedLanguage() =>
        Diorama.Scenes.Scene.All<TextLocalizer>().ForEach(label => label.RefreshValue());

    /// <summary>No key leaves the label as it is; no parameters leave the placeholders showing.</summary>
    public void SetTextID(LocValue? i_Key, params object[]? i_Parameters)
    {
        m_BaseFont ??= Label.Font;
        m_BaseMaterial ??= Label.Material;
        if (i_Key == null)
            return;

        var manager = LocalizationManager.Instance;
        Label.Font = manager.GetReplacementFont(m_BaseFont) ?? m_BaseFont;
        Label.Material = manager.GetReplacementMaterial(m_BaseMaterial) ?? m_BaseMaterial;
        m_TextID = i_Key.Value;
        Label.Text = m_BaseLocalizedText = i_Key.GetString();
        m_Parameters = i_Parameters ?? [];
        if (m_Parameters.Length > 0)
            UpdateParameters(m_Parameters);
    }

    /// <summary>Takes one parameter for each opening brace in the text.</summary>
    public void UpdateParameters(params object[] i_Parameters)
    {
        var required = m_BaseLocalizedText.Count('{');
        if (i_Parameters.Length != required)
            throw new ArgumentException($"{Node.Name} text needs {required} parameters, not {i_Parameters.Length}.");
        m_Parameters = i_Parameters;
        Label.Text = string.Format(m_BaseLocalizedText, i_Parameters);
    }

    protected override void OnStart() => RefreshValue();

    private void RefreshValue() => SetTextID(TextValue, m_Parameters);
}
