/// <summary>Keeps its label showing the wallet's count.</summary>
public sealed class CrystalGemsCounterSetter : Component
{
    /// <summary>Gets the trigger "Increase" at each payment.</summary>
    public Animator m_GemAnimator = null!;

    protected override void OnEnable()
    {
        CrystalGemsManager.Instance.SetAnimator(m_GemAnimator);
        CrystalGemsManager.Instance.OnGemsChanged += OnGemPickedUp;
        OnGemPickedUp();
    }

    protected override void OnDisable()
    {
        if (CrystalGemsManager.Exists())
            CrystalGemsManager.Instance.OnGemsChanged -= OnGemPickedUp;
    }

    private void OnGemPickedUp() => Node.Get<Label>().Text = $"{CrystalGemsManager.Instance.ShownAmountOfGems}";
}
