using System.Text.Json.Serialization;

namespace KGM.Progression;

/// <summary>What stands where in one toyset. Fetch it through <see cref="ToysetManager.ToysetSave"/>, as it reads the scene.</summary>
public abstract class ToysetSaveData : BaseSave
{
    /// <summary>The decoration's id, or "", for each location's GUID.</summary>
    public Dictionary<string, string> m_DecorationLink = null!;

    [JsonIgnore]
    public Dictionary<string, string> DecorationLink => m_DecorationLink;

    public override void Reset()
    {
        m_DecorationLink = [];
        AddMissingLocations();
    }

    public void AddMissingLocations()
    {
        foreach (var location in ToysetManager.Instance.Toyset.AllDecorationLocations)
            m_DecorationLink.TryAdd(
                location.m_UniqueGUID,
                location.m_ForceSpawn ? location.m_DroppableDecors.FirstOrDefault("") : ""
            );
    }

    public override bool IsUsable() => m_DecorationLink != null && !m_DecorationLink.ContainsValue(null!);
}
