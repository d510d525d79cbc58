namespace QVL.Cheats;

/// <summary>Keeps the newest lines of a log in memory.</summary>
public static class DebugLog
{
    private const int m_MaxLog = 30;

    /// <summary>Newest first.</summary>
    public static readonly List<string> m_Logs = [];

    public static void Log(string i_Text)
    {
        if (m_Logs.Count == m_MaxLog)
            m_Logs.RemoveAt(m_MaxLog - 1);
        m_Logs.Insert(0, i_Text);
    }

    /// <summary>Only texts are kept.</summary>
    public static void Log(object i_Object) { }

    public static void Clear() => m_Logs.Clear();
}
