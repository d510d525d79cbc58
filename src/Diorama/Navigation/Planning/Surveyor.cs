namespace Diorama.Navigation.Planning;

/// <summary>Keeps a world's floor plan up to date. It looks only when asked, so many changes cost one new plan.</summary>
internal sealed class Surveyor
{
    /// <summary>A part that has shifted less than this, such as a toy that wobbles, is not worth a new plan.</summary>
    private const float Tolerance = 0.02f;

    private List<(FloorPart Part, (Vector3, Vector3) Landmarks)> surveyed = [];
    private FloorPlan? plan;

    public FloorPlan Plan()
    {
        var world = World.Current;
        if (plan != null && IsUpToDate(world.All<FloorPart>()))
            return plan;
        surveyed = [.. world.All<FloorPart>().Select(part => (part, part.Landmarks))];
        return plan = new FloorPlan(
            Island.Survey(world.All<WalkableFloor>(), world.All<Obstacle>()),
            world.All<FloorLink>()
        );
    }

    private bool IsUpToDate(Roster<FloorPart> parts)
    {
        var count = 0;
        foreach (var part in parts)
        {
            if (count == surveyed.Count)
                return false;
            var (known, (first, second)) = surveyed[count++];
            var (one, other) = part.Landmarks;
            if (known != part || Vector3.Distance(one, first) + Vector3.Distance(other, second) > Tolerance)
                return false;
        }
        return count == surveyed.Count;
    }
}
