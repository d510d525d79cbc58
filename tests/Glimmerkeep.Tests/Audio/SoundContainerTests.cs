/*
 * Checks the containers that pick, repeat, delay or chain other sounds, by what they play over
 * simulated time. Each test starts the sound system with Run, then takes a container from a bank
 * or builds one on a spawned node. Draw gathers the names of the entries that a container picks,
 * while Listen gathers the clips that start. Listen also counts clips that are already playing
 * when it is called, so a sound begun by Play just before it is included.
 */
using QVL.Audio;
using static Glimmerkeep.Tests.Audio.Hearing;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Tests.Audio;

public class SoundContainerTests
{
    [Fact]
    public void AShuffledContainerPlaysEveryVariantBeforeAnyAgainAndNeverOneTwiceRunning() =>
        Run(world =>
        {
            var played = Draw(world, Manager.GetSoundFromAllBanks(ui_screentransition_loading_in)!, 30);
            // Thirty draws make ten rounds of three, and no round may hold a name twice.
            Assert.All(played.Chunk(3), round => Assert.Distinct(round));
            // Distinct rounds alone would let A B C, C A B through, so each neighbouring pair is
            // compared too, across the seams between rounds.
            Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        });

    [Fact]
    public void AWeightedDrawSkipsWeightlessEntries() =>
        Run(world =>
        {
            var container = Scene.Spawn("Random").Add<AudioRandom>();
            foreach (var (id, weight) in new[] { (ui_popup_in, 100), (ui_countdown, 0), (ui_popup_out, 300) })
                container.m_AudioEventList.Add(
                    new() { m_AudioEvent = Manager.GetSoundFromAllBanks(id)!, m_Weight = weight }
                );

            var played = Draw(world, container, 200);
            Assert.DoesNotContain(nameof(ui_countdown), played);
            // Weights of 100 and 300 give ui_popup_in a quarter of the draws, about 50 of 200; the
            // range leaves 20 either way for chance.
            Assert.InRange(played.Count(name => name == nameof(ui_popup_in)), 30, 70);
        });

    [Fact]
    public void ARepeatingContainerGoesOnUntilItIsStopped() =>
        Run(world =>
        {
            Load(world, AudioBankID.Soundbank_MG_PhoenixNurturing);
            Manager.Play(mg_phoenixnurturing_phoenix_rub);
            Assert.InRange(Listen(world, 5).Count, 4, 7);

            Manager.Stop(mg_phoenixnurturing_phoenix_rub);
            // Listen would report a clip that was still sounding, so an empty list means that Stop
            // cut the current one as well as the repeats.
            Assert.Empty(Listen(world, 3));
        });

    [Fact]
    public void ADelayedContainerWaitsRepeatsAndCanBeStoppedWhileWaiting() =>
        Run(world =>
        {
            var container = Scene.Spawn("Delay").Add<AudioRandomDelay>();
            container.m_AudioEvent = Manager.GetSoundFromAllBanks(ui_button_press);
            (container.m_Loop, container.m_StartTime, container.m_RandomPart) = (true, 3, 0.5f);

            container.Play();
            Assert.Empty(Listen(world, 2.9f));
            // This window follows on from the last one and covers 2.9 to 9.4 seconds after Play,
            // which takes in the first sound and one repeat.
            Assert.Equal(2, Listen(world, 6.5f).Count);

            // The container counts as playing even while it waits between sounds. The six quiet
            // seconds after Stop are twice the start time, so a repeat left waiting would be
            // heard.
            Assert.True(container.IsPlaying());
            container.Stop();
            Assert.Empty(Listen(world, 6));
        });

    [Fact]
    public void ASequenceLoopsAfterItsIntroAndEndsAfterItsOutro() =>
        Run(world =>
        {
            var sequence = Manager.Play(ui_crystals_earned)!;
            var ends = 0;
            sequence.m_AudioEnded += _ => ends++;
            // The loop is listed once however often it goes round, because Listen notes a name
            // only when it was not playing the frame before.
            Assert.Equal(["ui_crystals_earned_intro", "ui_crystals_earned_loop"], Listen(world, 4));

            sequence.Stop();
            // Stop only sends the sequence on to its outro, so the end is not reported yet; it
            // comes once, after the outro has played.
            Assert.Equal(0, ends);
            Assert.Equal(["ui_crystals_earned_outro"], Listen(world, 4));
            Assert.Equal((1, false), (ends, sequence.IsPlaying()));
        });

    /// <summary>
    /// Four plays in a row give 1233, as only three entries are left and the last one repeats.
    /// Without stepping back, 0.5 seconds of quiet leaves the container on 3, and 10.1 seconds
    /// sends it back to 1. With stepping back, 2.1 seconds takes it one entry back, to 2, and 4.1
    /// seconds takes it two, to 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, "3")]
    [InlineData(false, 10.1f, "1")]
    [InlineData(true, 2.1f, "2")]
    [InlineData(true, 4.1f, "1")]
    public void AnIncrementalContainerStaysOnItsLastEntryUntilQuietStepsItBack(
        bool stepsBack,
        float quiet,
        string next
    ) =>
        Run(world =>
        {
            Load(world, AudioBankID.Soundbank_IceSculpture);
            var container = (AudioIncrementalPlay)Manager.GetSoundFromAllBanks(icesculpture_carve)!;
            // Only the first three entries stay. RemoveRange throws if the sequence holds fewer
            // than eight, so shortening the content breaks this line first.
            container.m_Sequence.RemoveRange(3, 5);
            (container.m_Loop, container.m_UseDecrementTimer) = (false, stepsBack);
            var played = "";
            // Each entry adds the last character of its event name, its number, when it plays, so
            // the string records the order of plays.
            foreach (var item in container.m_Sequence)
                item.m_AudioEvent.m_AudioPlay += entry => played += entry.m_EventName[^1];

            for (var i = 0; i < 4; i++)
                container.Play();
            world.Run(quiet);
            container.Play();
            Assert.Equal("1233" + next, played);

            container.Stop();
            Assert.Empty(Playing);
        });

    /// <summary>
    /// Play returns the entry that was picked, not the container, and its event name tells the
    /// variants apart. One long step of five seconds goes before each draw.
    /// </summary>
    private static List<string> Draw(TestWorld world, AudioEventInterface container, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    world.Step(frameTime: 5);
                    return container.Play()!.m_EventName;
                }),
        ];
}
