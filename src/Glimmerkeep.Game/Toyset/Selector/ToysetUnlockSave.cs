/// <summary>How far each toyset has come: made available by objectives, announced, and unboxed by the player.</summary>
public sealed class ToysetUnlockSave : BaseSave
{
    public List<bool> m_Unboxed = null!;
    public List<bool> m_Available = null!;
    public List<bool> m_HasPopupBeenShown = null!;
    public bool m_BundlesWereFullyLoaded;

    public bool IsUnboxed(ToysetType i_Toyset) => m_Unboxed[(int)i_Toyset];

    public bool IsAvailable(ToysetType i_Toyset) => m_Available[(int)i_Toyset];

    public bool AwaitsUnboxing(ToysetType i_Toyset) => IsAvailable(i_Toyset) && !IsUnboxed(i_Toyset);

    public override void Reset() =>
        (m_Unboxed, m_Available, m_HasPopupBeenShown) = (
            [false, false, false],
            [true, false, false],
            [true, false, false]
        );

    /// <summary>Rebuilds a record from before toysets came in boxes.</summary>
    public override void Update()
    {
        if (m_Unboxed != null)
            return;
        Reset();
        m_Unboxed![0] = true;
        m_Available[1] = SaveGame.Get<ObjectiveManagerSave>().AreAllMandatoryGlimmerkeepQuestsComplete();
    }

    public override bool IsUsable() =>
        m_Unboxed == null
        || new[] { m_Unboxed, m_Available, m_HasPopupBeenShown }.All(flags => flags?.Count == (int)ToysetType.Count);
}
