/*
 * Lets one number start clips on several players. PlayBySubID walks the entries in list order and
 * hands each matching clip to its entry's player through PlayClip. A number that matches nothing
 * has no effect.
 */
using QVL.Extensions;

namespace QVL.Animations;

/// <summary>Plays the clips that an animation event names by number.</summary>
public sealed class EventAnimation : Component
{
    public bool m_HideChildrenRendererAtStart;
    public List<AnimationData> m_Animations = [];

    public void PlayBySubID(int i_Index)
    {
        foreach (var animation in m_Animations)
        foreach (var clip in animation.m_Clips.Where(clip => clip.m_SubDataID == i_Index))
            clip.PlayClip(animation.m_Animation);
    }

    protected override void OnCreate()
    {
        if (m_HideChildrenRendererAtStart)
            Node.HideRenderers();
    }

    public sealed class AnimationData
    {
        public ClipPlayer? m_Animation;
        public List<SubAnimationData> m_Clips = [];
    }

    public sealed class SubAnimationData
    {
        public int m_SubDataID;
        public Clip? m_Clip;

        public void PlayClip(ClipPlayer? i_Animation)
        {
            // Clips are played by name, so the player must know a clip of that name.
            if (i_Animation != null && m_Clip != null)
                i_Animation.Play(m_Clip.Name);
        }
    }
}
