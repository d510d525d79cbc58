/*
 * Leaves to a subclass only how one Entry plays in and out, and keeps the list and the choice of
 * entries here. OnEnable goes through the virtual PlayIn, so an override runs then too. The group
 * calls go straight to the entries and bypass such an override.
 */
namespace QVL.Animations;

/// <summary>Plays the way in or out of a list of animations: all of them, or one numbered group.</summary>
public abstract class AnimationGroups<T> : Component
    where T : AnimationGroups<T>.Entry
{
    public bool m_PlayOnEnable;
    public List<T> m_Anims = [];

    public Vector3 position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public Quaternion rotation
    {
        get => Node.Rotation;
        set => Node.Rotation = value;
    }

    public virtual void PlayIn() => m_Anims.ForEach(entry => entry.PlayIn());

    public void PlayIn_Group(int i_Group) => InGroup(i_Group).ForEach(entry => entry.PlayIn());

    public void PlayOut() => m_Anims.ForEach(entry => entry.PlayOut());

    public void PlayOut_Group(int i_Group) => InGroup(i_Group).ForEach(entry => entry.PlayOut());

    protected override void OnEnable()
    {
        if (m_PlayOnEnable)
            PlayIn();
    }

    /// <summary>
    /// An unknown group gives an empty list, so playing it does nothing.
    /// </summary>
    private List<T> InGroup(int i_Group) => m_Anims.FindAll(entry => entry.m_GroupNumber == i_Group);

    public abstract class Entry
    {
        public int m_GroupNumber;

        internal abstract void PlayIn();

        internal abstract void PlayOut();
    }
}
