using static QVL.Audio.AudioID_Global;

namespace KGM.WatchTower;

/// <summary>A friend or a decoration that is unlocked by being found. Its objective is completed as its popup closes.</summary>
public class SpecialReward : Reward
{
    /// <summary>Otherwise it is the decoration.</summary>
    public bool m_IsCharacter;
    public CharacterType m_CharacterType;
    public string m_DecorationType = "";

    /// <summary>The model for the popup.</summary>
    public Node m_3DObject = null!;
    public string m_ObjectiveType = "";
    public float m_DirectMinZoom;

    private CharacterSaveData CharacterRow => SaveGame.Get<CharacterSave>().CharacterSaveData[(int)m_CharacterType];
    private string ContentName => m_IsCharacter ? $"{m_CharacterType}" : m_DecorationType;

    public bool IsLocked() =>
        !(
            m_IsCharacter
                ? CharacterRow.m_Unlocked
                : SaveGame.Get<DecorationSave>().m_DecorationUnlocked[m_DecorationType]
        );

    public override void Collect()
    {
        base.Collect();
        Run(ResetAfterDelay(m_DespawnTime));
        UnlockReward();
        IsCollected = true;

        // The popup outlasts this object, whose plain fields stay readable.
        UnlockedContentPopup.m_CallbackEnd += OnUnlockedPopupResume;
        UnlockedContentPopup.LoadPopup(UnlockedPopupLoaded);
    }

    protected override void OnStart() => m_MinZoom = m_DirectMinZoom;

    private void UnlockReward()
    {
        if (m_IsCharacter)
        {
            CharacterRow.m_Unlocked = true;
            SaveGame.Get<CharacterSave>().Save();
        }
        else
        {
            var decorations = SaveGame.Get<DecorationSave>();
            decorations.m_DecorationUnlocked[m_DecorationType] = true;
            decorations.Save();
        }
    }

    private void UnlockedPopupLoaded(UnlockedContentPopup i_Popup)
    {
        var greeting = ContentName switch
        {
            nameof(CharacterType.Velmira) => mg_telescope_character_unlocked_velmira,
            nameof(CharacterType.Kesto) => mg_telescope_character_unlocked_kesto,
            ToysetManager.PHOENIX_DECORATION_NAME => mg_telescope_character_unlocked_phoenix,
            _ => NONE,
        };
        AudioManager.Instance.Play(greeting);
        AudioManager.Instance.Play(mg_telescope_character_unlocked);
        i_Popup.SetInfoPopup(m_3DObject, ContentName, i_IsToyset: false, i_Toyset: -1);
    }

    /// <summary>The popup also goes when the game quits; <see cref="MissedRewards"/> then makes up for it.</summary>
    private void OnUnlockedPopupResume()
    {
        UnlockedContentPopup.m_CallbackEnd -= OnUnlockedPopupResume;
        if (WindowManager.Exists() && ObjectiveManager.Exists())
            ObjectiveManager.Instance.ObjectiveCompleted(m_ObjectiveType);
    }
}
