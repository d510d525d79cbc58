/// <summary>A data table that code reaches by its type. All classes with the same <typeparamref name="T"/> share one.</summary>
public abstract class ScriptableReference<T> : Asset
    where T : ScriptableReference<T>
{
    private static T? m_Reference;

    /// <summary>Null until a holder lists such a table; from then on that table, for the whole run.</summary>
    public static T Reference
    {
        get
        {
            if (m_Reference == null && !ScriptableReferenceHolder.IsDestroyed())
                m_Reference = ScriptableReferenceHolder.Instance.Get<T>();
            return m_Reference!;
        }
    }
}
