/// <summary>The credits.</summary>
public sealed class CreditsPopup : AnnouncedPopup
{
    public void OnCloseClicked() => Close();

    /// <summary>
    /// Closes the popup in the same way as OnCloseClicked does.
    /// </summary>
    public override bool OnBackButton()
    {
        Close();
        return true;
    }
}
