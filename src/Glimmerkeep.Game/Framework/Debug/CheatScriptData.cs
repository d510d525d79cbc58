namespace QVL.Cheats;

/// <summary>A page of cheats: its name and the routine that draws it.</summary>
public sealed class CheatScriptData(string i_Name, Func<bool> i_Draw)
{
    public readonly string m_Name = i_Name;
    public readonly Func<bool> m_Draw = i_Draw;
}
