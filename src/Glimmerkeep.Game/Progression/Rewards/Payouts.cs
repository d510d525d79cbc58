namespace KGM.Progression;

/// <summary>
/// Rewards that are paid, and so saved, as soon as they are won, but that a meter shows only as their trails land:
/// whatever happens in between, a child who leaves, a scene that ends, a game that is killed, keeps them.
/// </summary>
public sealed class Payouts
{
    private readonly List<Payout> m_Unshown = [];

    /// <summary>A meter shows more of what was paid.</summary>
    public event Action<Payout>? OnLanded;

    /// <summary>What is paid but not yet shown.</summary>
    public float Unshown
    {
        get
        {
            // Whatever was to show it has gone with its scene, so the next scene's meter shows it all.
            m_Unshown.RemoveAll(payout => payout.ShownBy == null);
            return m_Unshown.Sum(payout => payout.Amount);
        }
    }

    /// <param name="i_ShownBy">The payout is shown when it lands, or once this has gone.</param>
    /// <param name="i_IsRaised">A bonus has made it more than was won.</param>
    public Payout Add(float i_Amount, Component i_ShownBy, bool i_IsRaised = false)
    {
        var payout = new Payout(this, i_Amount, i_ShownBy) { IsRaised = i_IsRaised };
        m_Unshown.Add(payout);
        return payout;
    }

    /// <summary>What is unshown is no longer owed, such as the gems of a level that was lost.</summary>
    public void Recall() => m_Unshown.Clear();

    internal void Land(Payout i_Payout)
    {
        if (m_Unshown.Remove(i_Payout))
            OnLanded?.Invoke(i_Payout);
    }

    internal void Drop(Payout i_Payout) => m_Unshown.Remove(i_Payout);
}

/// <summary>One reward on its way to its meter.</summary>
public sealed class Payout
{
    private readonly Payouts m_Payouts;

    internal Payout(Payouts i_Payouts, float i_Amount, Component i_ShownBy) =>
        (m_Payouts, Amount, ShownBy) = (i_Payouts, i_Amount, i_ShownBy);

    public float Amount { get; }

    public bool IsRaised { get; init; }

    internal Component ShownBy { get; }

    /// <summary>Shows it; a second landing, or one after a recall, shows nothing more.</summary>
    public void Land() => m_Payouts.Land(this);

    /// <summary>Counts it as shown without a word, as a meter that is going would not hear it.</summary>
    public void Drop() => m_Payouts.Drop(this);
}
