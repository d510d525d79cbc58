namespace Diorama.Physics.Geometry;

/// <summary>The space that a box along the axes passes through: a cheap first test of what a query could touch.</summary>
internal readonly struct Corridor(Bounds start, Vector3 direction = default, float length = 0)
{
    private const float Slack = 1e-3f;

    public bool Meets(Bounds box)
    {
        var (low, high) = (box.Min - start.Max - new Vector3(Slack), box.Max - start.Min + new Vector3(Slack));
        var (enter, leave) = (0f, length);
        for (var axis = 0; axis < 3; axis++)
        {
            var (one, other) = (low[axis] / direction[axis], high[axis] / direction[axis]);
            enter = MathF.Max(enter, MathF.Min(one, other));
            leave = MathF.Min(leave, MathF.Max(one, other));
        }
        return enter <= leave && float.IsFinite(enter);
    }
}
