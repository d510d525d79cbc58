using static CutsceneManager;

/// <summary>Which cutscenes the flow of the game has shown, by the names of their kinds.</summary>
public sealed class FlowSave : BaseSave
{
    public Dictionary<string, bool> m_UnlockedVideos = null!;

    public bool IsWatched(Cutscene i_Cutscene) => m_UnlockedVideos.GetValueOrDefault(i_Cutscene.ToString());

    /// <returns>Whether it had not been watched before.</returns>
    public bool MarkWatched(Cutscene i_Cutscene)
    {
        if (IsWatched(i_Cutscene))
            return false;
        m_UnlockedVideos[i_Cutscene.ToString()] = true;
        Save();
        return true;
    }

    public override void Reset()
    {
        m_UnlockedVideos = [];
        Update();
    }

    public override void Update() => Utilities.UpdateSavedDictionnaryFromEnum(m_UnlockedVideos, typeof(Cutscene));

    public override bool IsUsable() => m_UnlockedVideos != null;
}
