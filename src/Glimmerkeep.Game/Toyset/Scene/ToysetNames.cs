/// <summary>What a toyset is called.</summary>
public static class ToysetNames
{
    /// <summary>
    /// The keys count from 1: Thornarch, value 1, reads id_Toyset_name_Toyset2. A missing key gives
    /// an empty string.
    /// </summary>
    public static string LocalizedName(this ToysetType i_Toyset) =>
        LocEnum.GetValue($"id_Toyset_name_Toyset{(int)i_Toyset + 1}")?.GetString() ?? "";

    public static SceneValue ToScene(this ToysetType i_Toyset) => SceneEnum.GetValue(i_Toyset.ToString())!;
}
