/*
 * Supplies the entries for AnimationGroups: its calls reach each entry's PlayIn or PlayOut, which
 * pass their own trigger name to Trigger. An entry without an animator is skipped.
 */
namespace QVL.Animations;

/// <summary>Sets in and out triggers on animators.</summary>
public sealed class PlayAnimator : AnimationGroups<PlayAnimator.AnimInfo>
{
    public sealed class AnimInfo : Entry
    {
        public Animator? m_Anim;
        public string m_AnimIn = "";
        public string m_AnimOut = "";

        internal override void PlayIn() => Trigger(m_AnimIn);

        internal override void PlayOut() => Trigger(m_AnimOut);

        private void Trigger(string i_Trigger)
        {
            if (m_Anim != null)
                m_Anim.SetTrigger(i_Trigger);
        }
    }
}
