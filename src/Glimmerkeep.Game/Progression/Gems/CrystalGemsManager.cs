namespace KGM.Progression;

/// <summary>The wallet. Every change is saved at once.</summary>
public sealed class CrystalGemsManager : Singleton<CrystalGemsManager>
{
    /// <summary>Played when happiness has raised a payment.</summary>
    public string m_AudioCrystalIncrease = "";

    public Action? OnGemsChanged;

    private Animator? m_GemCounterAnimator;

    public int CurrentAmountOfGems => Save.m_CurrentAmountOfGems;

    private CrystalGemsManagerSave Save => field ??= SaveGame.Get<CrystalGemsManagerSave>();

    public void SetAnimator(Animator? i_Anim) => m_GemCounterAnimator = i_Anim;

    /// <summary>What an amount earned now is worth: in a toyset it is multiplied by happiness.</summary>
    public static int Worth(int i_Amount) =>
        ActiveScene.IsToyset ? i_Amount * HappinessManager.Instance.GetMultiplier() : i_Amount;

    public void AddGems(int i_Amount)
    {
        var paid = Worth(i_Amount);
        if (paid != i_Amount)
            AudioManager.Instance.Play(m_AudioCrystalIncrease);
        Store(CurrentAmountOfGems + paid);
        if (Scene.Find<Minigame>() is Minigame minigame)
            minigame.m_TotalGemsCollected += paid;
        if (m_GemCounterAnimator != null)
            m_GemCounterAnimator.SetTrigger("Increase");
    }

    public void RemoveGems(int i_Amount) => Store(Math.Max(0, CurrentAmountOfGems - i_Amount));

    private void Store(int i_Count)
    {
        Save.m_CurrentAmountOfGems = i_Count;
        Save.Save();
        OnGemsChanged?.Invoke();
    }
}
