using static MinigameButtonState;

/// <summary>Progress through an activity's six levels. Each array has an entry for each level.</summary>
public abstract class BaseMinigameSave : BaseSave
{
    public const int NB_OF_LEVEL = 6;

    private static readonly bool[] PICKAXE_LEVELS = [false, false, true, false, false, true];

    /// <summary>The highest level that may be played, counted from 1.</summary>
    public int m_Level;

    public MinigameButtonState[] m_ButtonStates = null!;

    /// <summary>The level's pickaxe has yet to be handed out.</summary>
    public bool[] m_ButtonPickAxeStates = null!;

    /// <summary>The button's completion or unlocking has yet to be shown.</summary>
    public bool[] m_ButtonDoAnimStates = null!;

    public int PickaxesHandedOut() => PICKAXE_LEVELS.Zip(m_ButtonPickAxeStates).Count(level => level is (true, false));

    public bool UnlockingPickaxeThisLevel() =>
        m_ButtonStates.Zip(m_ButtonPickAxeStates).Any(level => level is (Completed, true));

    /// <param name="i_Level">The level just completed, counted from 1.</param>
    public void HandleNewLevel(int i_Level)
    {
        (m_ButtonStates[i_Level - 1], m_ButtonDoAnimStates[i_Level - 1]) = (Completed, true);
        if (i_Level < NB_OF_LEVEL)
            (m_ButtonStates[i_Level], m_ButtonDoAnimStates[i_Level]) = (New, true);
        Save();
    }

    public override void Reset()
    {
        m_Level = 1;
        m_ButtonStates = [New, Locked, Locked, Locked, Locked, Locked];
        m_ButtonPickAxeStates = [.. PICKAXE_LEVELS];
        m_ButtonDoAnimStates = [.. Enumerable.Repeat(true, NB_OF_LEVEL)];
    }

    public override bool IsUsable() =>
        new Array?[] { m_ButtonStates, m_ButtonPickAxeStates, m_ButtonDoAnimStates }.All(levels =>
            levels?.Length == NB_OF_LEVEL
        );
}
