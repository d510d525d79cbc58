using Glimmerkeep.Content.Diary;
using Glimmerkeep.Content.Minigames;

namespace Glimmerkeep.Content.Tables;

/// <summary>The help pages in the order of the book. Those of an activity are also its picture tutorial.</summary>
internal static class HelpTable
{
    public static readonly HelpData Data = new()
    {
        m_Items =
        [
            .. ToysetLessons.Pages,
            .. TelescopeLessons.Pages,
            .. CareLessons.Pages,
            .. FlightLessons.Pages,
            .. PathLessons.Pages,
            .. HuntLessons.Pages,
            .. StatueLessons.Pages,
        ],
    };
}
