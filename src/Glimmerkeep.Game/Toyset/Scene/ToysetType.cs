/// <summary>The three dioramas, each named like its scene. Indexes every list that has an entry for each.</summary>
public enum ToysetType
{
    Glimmerkeep,
    Thornarch,
    Fernhollow,
    Count,
}
