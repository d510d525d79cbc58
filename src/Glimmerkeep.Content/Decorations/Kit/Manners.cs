using Glimmerkeep.Content.Cast;
using static Diorama.Animation.Curve;

namespace Glimmerkeep.Content.Decorations;

/// <summary>How animals behave. <c>who</c> is the prefix of one animal's joints where there are two.</summary>
internal static class Manners
{
    extension(Clip clip)
    {
        public Clip Blinking(float time, string who = "") => clip.Stretch(who + Joints.Eyes, y: Blink.Shut(time));

        /// <summary>Eyes shut with joy for the best part of a use.</summary>
        public Clip Delighted(string who = "") =>
            clip.Hide(who + Joints.Eyes, 1.6f, 3.6f).Show(who + Joints.HappyEyes, 1.6f, 3.6f);

        /// <summary>Breathes, blinks and looks about, over one idle loop.</summary>
        public Clip Living(float phase = 0, string who = "") =>
            clip.Squash(who + Parts.Body, 1 + Wave(0.025f, 1.6f, phase))
                .Turn(who + Parts.Head, y: Wave(14, 4.8f, phase), z: Wave(6, 2.4f, phase))
                .Turn(who + Parts.Tail, z: Wave(10, 1.2f, phase))
                .Blinking(1 + phase * 3, who);

        /// <summary>Raises both wings by so many degrees.</summary>
        public Clip Spreading(Curve degrees) =>
            clip.Turn(Parts.RightWing, z: degrees).Turn(Parts.LeftWing, z: -degrees);

        /// <summary>Jumps a number of times, crouching before and after.</summary>
        public Clip Hopping(float start, int times, float height, float period = 0.45f, string who = "")
        {
            var end = start + times * period;
            return clip.Move(who + Parts.Body, y: Hops(height, period).Delayed(start) * During(start, end, 0.001f))
                .Squash(
                    who + Parts.Body,
                    1 + Wave(0.11f, period, -0.25f).Delayed(start) * During(start - 0.15f, end + 0.15f, 0.12f)
                );
        }
    }
}
