/// <summary>Shows one help page.</summary>
public sealed class PanelHelp : Component
{
    public Image m_Image = null!;
    public Label m_TxtTitle = null!,
        m_TxtDescription = null!;

    /// <summary>
    /// Title and description are looked up from their text keys at this call, not kept up to date
    /// afterwards.
    /// </summary>
    public void Show(HelpData.Data i_Page) =>
        (m_Image.Sprite, m_TxtTitle.Text, m_TxtDescription.Text) = (i_Page.m_Image, i_Page.HelpTitle, i_Page.HelpDesc);
}
