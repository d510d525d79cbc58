using KGM.Nurturing;

namespace KGM.FlyingPhoenix;

/// <summary>The gems and clouds of one section of the course.</summary>
public sealed class FlightData : BaseMinigameData
{
    public const int NOOF_ROWS = 18;
    public const int NOOF_COLS = 20;

    public ContentInfoGrid m_ContentInfoGrid = new([]);

    public enum TileContent
    {
        empty,
        gem,
        cloud,
    }

    /// <summary>From the top down.</summary>
    public sealed record ContentInfoGrid(List<RowInfo> Rows);

    /// <summary>From left to right.</summary>
    public sealed record RowInfo(List<TileContent> Content);
}
