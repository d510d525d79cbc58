namespace Glimmerkeep.Content.Tables;

/// <summary>A wish for each ware that is wished for, in each toyset that sells it.</summary>
internal static class RequestTable
{
    public static readonly RequestData Data = new()
    {
        m_HurryPercentage = 0.7f,
        m_Items =
        [
            .. from toyset in Wares.Toysets
            from entry in Wares.Of(toyset).Where(ware => ware.IsWishedFor).Index()
            select new RequestData.Data
            {
                m_UniqueID = IdOf(entry.Item, toyset),
                m_ToySet = toyset,
                m_RequestName = $"id_Request_Toyset{(int)toyset + 1}_{entry.Index:00}",
                // A dearer decoration pays a little more, which keeps the next purchase near.
                m_NoofGemsRewarded = 10 + entry.Item.Cost / 25,
                m_HappinessValue = 15,
                m_BubbleDuration = 30,
                m_BubbleCoolDown = 15,
            },
        ],
    };

    /// <summary>The wish for the throne, which the first tutorial makes.</summary>
    public static string First => Data.m_Items[0].m_UniqueID;

    /// <returns>"" where nobody wishes for it.</returns>
    public static string IdOf(Ware ware, ToysetType toyset) =>
        !ware.IsWishedFor || !Wares.Of(toyset).Contains(ware) ? ""
        : ware.Pastime == CharacterAnimationData.Request_Bed ? RequestManager.SLEEP_REQUEST
        : $"Request_{(int)toyset + 1:00}_{ware.Id}";
}
