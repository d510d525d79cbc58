/*
 * Gives the troll's model its motions and an AnimationSFX, then listens for a minute: idle mutters
 * of any variant must start three to five times, so both silence and constant chatter fail.
 */
using Glimmerkeep.Content.Decorations;
using static Glimmerkeep.Tests.Audio.Hearing;

namespace Glimmerkeep.Tests.Audio;

public class SoundMomentTests
{
    [Fact]
    public void TheTrollOnHisRockMuttersNowAndThen() =>
        Run(world =>
        {
            Load(world, AudioBankID.Soundbank_Toyset_Thornarch);
            var troll = Props.Get("Troll");
            Scene.Add(troll.Model.ToNode().With(new Animator { Graph = Plaything.Motions(troll) }, new AnimationSFX()));

            var mutters = Listen(world, 60).Count(name => name.StartsWith("toyset_thornarch_troll_idle_"));
            Assert.InRange(mutters, 3, 5);
        });
}
