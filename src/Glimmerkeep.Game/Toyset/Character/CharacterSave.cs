using System.Text.Json.Serialization;

namespace KGM.Progression;

/// <summary>Which characters the player has, row by row of the table, and the heroine's robe.</summary>
public sealed class CharacterSave : BaseSave
{
    [JsonInclude]
    private List<CharacterSaveData> m_CharacterSaveData = [];

    [JsonInclude]
    private int m_CurrentDress;

    [JsonIgnore]
    public List<CharacterSaveData> CharacterSaveData => m_CharacterSaveData;

    [JsonIgnore]
    public int CurrentDress
    {
        get => m_CurrentDress;
        set => m_CurrentDress = value;
    }

    public override void Reset()
    {
        m_CharacterSaveData = [];
        Update();
    }

    public override void Update()
    {
        var table = CharacterData.Reference;
        foreach (var row in table.m_Items.Skip(m_CharacterSaveData.Count))
            m_CharacterSaveData.Add(new CharacterSaveData { m_Unlocked = row.m_InitiallyUnlocked });
        if (m_CurrentDress < 0 || m_CurrentDress >= table.m_Robes.Count)
            m_CurrentDress = 0;
    }

    public override bool IsUsable() => m_CharacterSaveData != null && !m_CharacterSaveData.Contains(null!);
}
