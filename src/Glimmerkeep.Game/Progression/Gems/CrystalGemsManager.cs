namespace KGM.Progression;

/// <summary>The wallet. Every change is saved at once, and the counters show a payment when its trail lands.</summary>
public sealed class CrystalGemsManager : Singleton<CrystalGemsManager>
{
    /// <summary>Played when happiness has raised a payment.</summary>
    public string m_AudioCrystalIncrease = "";

    public Action? OnGemsChanged;

    private readonly Payouts m_Payouts = new();
    private Animator? m_GemCounterAnimator;

    public int CurrentAmountOfGems => Save.m_CurrentAmountOfGems;

    /// <summary>What the counters show: the gems that are saved, but for those still flying to them.</summary>
    public int ShownAmountOfGems => CurrentAmountOfGems - (int)m_Payouts.Unshown;

    private CrystalGemsManagerSave Save => field ??= SaveGame.Get<CrystalGemsManagerSave>();

    public void SetAnimator(Animator? i_Anim) => m_GemCounterAnimator = i_Anim;

    /// <summary>What an amount earned now is worth: in a toyset it is multiplied by happiness.</summary>
    public static int Worth(int i_Amount) =>
        ActiveScene.IsToyset ? i_Amount * HappinessManager.Instance.GetMultiplier() : i_Amount;

    /// <summary>Pays and shows at once.</summary>
    public void AddGems(int i_Amount) => Pay(i_Amount, this).Land();

    /// <summary>Pays at once; the counters show the gems as the payout lands, or once what was to show it has gone.</summary>
    public Payout Pay(int i_Amount, Component i_ShownBy)
    {
        var paid = Worth(i_Amount);
        var payout = m_Payouts.Add(paid, i_ShownBy, i_IsRaised: paid != i_Amount);
        Store(CurrentAmountOfGems + paid);
        if (Scene.Find<Minigame>() is Minigame minigame)
            minigame.m_TotalGemsCollected += paid;
        return payout;
    }

    public void RemoveGems(int i_Amount) => Store(Math.Max(0, CurrentAmountOfGems - i_Amount));

    /// <summary>Goes back to an earlier count, and forgets the payments still flying, which it has undone.</summary>
    public void TakeBack(int i_Count)
    {
        m_Payouts.Recall();
        if (Scene.Find<Minigame>() is Minigame minigame)
            minigame.m_TotalGemsCollected = 0;
        Store(i_Count);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Payouts.OnLanded += Show;
    }

    private void Show(Payout i_Payout)
    {
        if (i_Payout.IsRaised)
            AudioManager.Instance.Play(m_AudioCrystalIncrease);
        if (m_GemCounterAnimator != null)
            m_GemCounterAnimator.SetTrigger("Increase");
        OnGemsChanged?.Invoke();
    }

    private void Store(int i_Count)
    {
        Save.m_CurrentAmountOfGems = i_Count;
        Save.Save();
        OnGemsChanged?.Invoke();
    }
}
