/*
 * PlayIn starts the in clips through the base class, then runs one coroutine for each entry that
 * has an idle clip. PlayOut and the group calls come unchanged from the base class and start no
 * coroutine.
 */
namespace QVL.Animations;

/// <summary>Plays in, idle and out clips. Only <see cref="PlayIn"/> goes on to the idle clips.</summary>
public sealed class PlayAnimation : AnimationGroups<PlayAnimation.AnimInfo>
{
    public override void PlayIn()
    {
        base.PlayIn();
        foreach (var entry in m_Anims.Where(entry => entry.m_AnimIdle != null))
            Run(entry.IdleAfterIn());
    }

    public sealed class AnimInfo : Entry
    {
        public ClipPlayer? m_Anim;
        public Clip? m_AnimIn;
        public Clip? m_AnimIdle;
        public Clip? m_AnimOut;

        /// <summary>Takes a player's clips as in; in and out; or in, idle and out.</summary>
        public void FeedClips(ClipPlayer? i_Anim)
        {
            // A slot for which the player has no clip keeps its earlier value. With two clips the
            // second is the way out, not the idle, and clips after the third are ignored.
            m_Anim = i_Anim;
            if (i_Anim == null)
                return;
            (m_AnimIn, m_AnimIdle, m_AnimOut) = i_Anim.Clips switch
            {
                [] => (m_AnimIn, m_AnimIdle, m_AnimOut),
                [var first] => (first, m_AnimIdle, m_AnimOut),
                [var first, var second] => (first, m_AnimIdle, second),
                [var first, var second, var third, ..] => (first, second, third),
            };
        }

        internal override void PlayIn() => Play(m_AnimIn);

        internal override void PlayOut() => Play(m_AnimOut);

        internal IEnumerator<Wait> IdleAfterIn()
        {
            // An entry without an in clip waits 0 seconds before its idle clip.
            yield return Wait.Seconds(m_AnimIn?.Length ?? 0);
            Play(m_AnimIdle);
        }

        private void Play(Clip? i_Clip)
        {
            if (m_Anim != null && i_Clip != null)
                m_Anim.Play(i_Clip.Name);
        }
    }
}
