using QVL.Audio;
using static QVL.Audio.AudioEventInterface;

namespace Glimmerkeep.Content.Sound;

/// <summary>Words that change how a cue behaves.</summary>
internal static class CueOptions
{
    extension(Node cue)
    {
        /// <summary>Rings on under itself when it is played again.</summary>
        public Node Overlapping(int copies)
        {
            var sound = cue.Get<AudioEvent>();
            (sound.m_AllowMultipleAudio, sound.m_AudioInstanceMax) = (true, copies);
            return cue;
        }

        /// <summary>It, or each of its variants, is heard from the side that its object is on.</summary>
        public Node Panned()
        {
            cue.AllInChildren<AudioSource>().ForEach(source => source.Panning = 0.7f);
            return cue;
        }

        public Node VaryingPitch(float range) =>
            cue.With(
                new AudioFXRandomPitch
                {
                    m_AudioEvent = cue.Get<AudioEvent>(),
                    m_RandomPichRangeMin = -range,
                    m_RandomPichRangeMax = range,
                }
            );

        /// <summary>Goes after <see cref="FadingOut"/>, which would otherwise undo its first step.</summary>
        public Node FadingIn() => cue.With(new AudioFXFadeIn { m_AudioEvent = cue.Get<AudioEvent>() });

        /// <summary>It, or each of its variants, dies away when stopped.</summary>
        public Node FadingOut(float seconds)
        {
            foreach (var sound in cue.AllInChildren<AudioEvent>())
                sound.Node.Add(new AudioFXFadeOut { m_AudioEvent = sound, m_FadingTime = seconds });
            return cue;
        }

        /// <summary>One variant follows another, with a gap in seconds, until it is stopped.</summary>
        public Node Repeating(float shortestGap, float longestGap)
        {
            var variants = cue.Get<AudioRandom>();
            (variants.m_Loop, variants.m_TimerMin, variants.m_TimerMax) = (true, shortestGap, longestGap);
            return cue;
        }

        /// <summary>Playing it stops another sound.</summary>
        public Node Stopping(AudioID_Global other) => cue.Triggering(ActionIf.Play, ActionThen.Stop, $"{other}");

        public Node Triggering(ActionIf condition, ActionThen action, string other)
        {
            var entry = new ActionInfo { m_If = condition, m_Then = action };
            entry.m_AudioRef.m_StringEvent = other;
            cue.Get<AudioEventInterface>().m_ActionList.Add(entry);
            return cue;
        }
    }
}
