/// <summary>Announces a new toyset, friend or decoration with its model.</summary>
public sealed class UnlockedContentPopup : AnnouncedPopup
{
    private const string CHARACTER_ID_PREFIX = "id_Character_Name_";

    /// <summary>
    /// Holds the callback from LoadPopup until the popup's OnStart takes it, so a non-null value
    /// means that a popup is still on its way.
    /// </summary>
    private static Action<UnlockedContentPopup>? m_LoadedCallback;

    public Label m_TitleLabel = null!,
        m_MessageLabel = null!;
    public TextLocalizer m_Localizer = null!;
    public Node m_ObjectParent = null!;

    /// <summary>Shown only for a toyset.</summary>
    public Node m_DirectionalLight = null!;

    /// <summary>Raised whenever such a popup is destroyed.</summary>
    public static event Action? m_CallbackEnd;

    public bool IsToyset { get; private set; }
    public int Toyset { get; private set; } = -1;

    /// <summary>Opens the popup, which hands itself to the callback when it starts. Refused while another is pending.</summary>
    public static bool LoadPopup(Action<UnlockedContentPopup> i_Callback)
    {
        if (m_LoadedCallback != null || WindowManager.IsDestroyed())
            return false;
        // Stored before the window opens, so that OnStart finds it however soon it runs.
        m_LoadedCallback = i_Callback;
        WindowEnum.Popup_UnlockedContent.Open();
        return true;
    }

    /// <summary>
    /// For a toyset, i_Toyset must be a valid index, since OnClick_Resume later uses it on the
    /// save's list, and i_Name is ignored. Otherwise i_Name completes a text key: "Fox" would look
    /// up "id_Character_Name_Fox".
    /// </summary>
    public void SetInfoPopup(Node i_Template, string i_Name, bool i_IsToyset, int i_Toyset)
    {
        (IsToyset, Toyset, m_DirectionalLight.Active) = (i_IsToyset, i_Toyset, i_IsToyset);
        if (i_IsToyset)
        {
            AudioManager.Instance.Play(AudioID_Global.ui_toyset_unlocked);
            m_Localizer.Enabled = false;
            m_TitleLabel.Text = ((ToysetType)i_Toyset).LocalizedName();
            m_MessageLabel.Text = LocEnum.id_Tuto_Unlock_Thornarch1.GetString();
        }
        else
            m_MessageLabel.Text = string.Format(
                LocEnum.id_Unlock_New_Item_Desc.GetString(),
                LocEnum.GetValue(CHARACTER_ID_PREFIX + i_Name)!.GetString()
            );

        if (i_Template.Copy(Vector3.Zero, Quaternion.Identity).Find<IconInfo>() is IconInfo icon)
            icon.Apply(m_ObjectParent);
    }

    public void OnClick_Resume()
    {
        if (IsToyset)
        {
            if (!ActiveScene.Is(SceneEnum.ToySetSelector))
                Utilities.LoadToysetSelector();
            var save = SaveGame.Get<ToysetUnlockSave>();
            // Marked on the click rather than on opening, so a popup that is destroyed without one
            // leaves the flag as it was.
            save.m_HasPopupBeenShown[Toyset] = true;
            save.Save();
        }
        Close();
    }

    protected override void OnStart()
    {
        (var loaded, m_LoadedCallback) = (m_LoadedCallback, null);
        // The field is already cleared here, so the callback may itself call LoadPopup without
        // being refused. It runs before base.OnStart, which therefore sees whatever SetInfoPopup
        // has filled in.
        loaded?.Invoke(this);
        base.OnStart();
        AudioManager.Instance.LerpMusicToMute();
    }

    protected override void OnDestroy()
    {
        // The event is static and outlives each popup, so a listener stays subscribed until it
        // removes itself.
        m_CallbackEnd?.Invoke();
        if (AudioManager.Exists())
            AudioManager.Instance.LerpMusicFromMute();
    }
}
