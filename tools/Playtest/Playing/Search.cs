/*
 * Looks up active components by type, and nodes by a path of names whose steps may skip levels.
 */
namespace Playtest.Playing;

/// <summary>Finds active things in the scene.</summary>
internal static class Search
{
    public static IEnumerable<T> For<T>(Func<T, bool>? which)
        where T : class => Scene.All<T>().Where(which ?? (_ => true));

    public static List<Node> Named(string path)
    {
        List<Node> found = [];
        Collect(Scene.Roots, path.Split('/'), found);
        return found;
    }

    private static void Collect(IReadOnlyList<Node> nodes, ReadOnlySpan<string> names, List<Node> found)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            // Skips the whole subtree too.
            if (!node.IsActive)
                continue;
            var matches = node.Name == names[0];
            if (matches && names.Length == 1)
                found.Add(node);
            // For "Shelf/Bear", a match on Shelf leaves "Bear" to be sought at any depth below it;
            // without a match the names pass down unchanged. Parents come before their children in
            // the result.
            Collect(node.Children, matches && names.Length > 1 ? names[1..] : names, found);
        }
    }
}
