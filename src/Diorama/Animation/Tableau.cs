namespace Diorama.Animation;

/// <summary>Clips for things that do not move, such as the subject of a picture.</summary>
public static class Tableau
{
    /// <summary>Leaves a tree standing as a clip has it after so many seconds.</summary>
    public static Node Posed(this Node node, Clip clip, float time = 0)
    {
        new Puppet(node).Show(clip, clip.Wrap(time), 1);
        return node;
    }
}
