/*
 * Finds the node that a window is copied from by comparing node names, case included, with the
 * window's name.
 */
using QVL.AssetBundles.Reference;

namespace QVL.Window;

/// <summary>The window templates, each named like its window.</summary>
public sealed class WindowReferences : Asset
{
    public List<Node> m_DirectReferences = [];
    public List<AssetReference> m_BundleReferences = [];

    public Node GetWindow(WindowValue i_Value)
    {
        // Direct references come first, so a bundle is asked to load only when none of them has
        // the name.
        var template = m_DirectReferences.Find(candidate => candidate.Name == i_Value.Name);
        if (template == null)
            template = m_BundleReferences.Find(candidate => candidate.Name == i_Value.Name)?.Load<Node>();
        // Reached with null when neither list has the name or the bundle's load yields nothing.
        return template != null
            ? template
            : throw new KeyNotFoundException(
                $"Window {i_Value} was not found in the WindowReferences Asset. Please make sure the Asset has been updated."
            );
    }
}
