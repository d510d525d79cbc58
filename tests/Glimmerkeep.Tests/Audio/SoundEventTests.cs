/*
 * Checks the life of a single sound: starting, pausing, fading, stopping, and going back to its
 * pool. The tests move time on with world.Step and world.Run, and count calls of m_AudioEnded to
 * show that an end is reported once and no more. Sounds come either by name from the manager or
 * from Cues, when a test needs a certain mix of add-ons. The last test does the same for a
 * parameter that drives a mixer value instead of a clip.
 */
using Glimmerkeep.Content.Sound;
using QVL.Audio;
using static Glimmerkeep.Tests.Audio.Hearing;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Tests.Audio;

public class SoundEventTests
{
    [Fact]
    public void ASoundFollowsItsObjectWaitsOutAPauseAndReportsItsEndOnce() =>
        Run(world =>
        {
            var walker = Scene.Spawn("Walker");
            var sound = Manager.Play("ui_popup_in", walker)!;
            var ends = 0;
            sound.m_AudioEnded += _ => ends++;
            // The walker moves only after the sound has started, so the sound has to follow it
            // from frame to frame; a position taken once at Play would fail.
            walker.At(1, 2, 3);
            world.Step();
            Assert.Equal(walker.Position, sound.Node.Position);

            Manager.Pause(ui_popup_in);
            // Five seconds is longer than the sound lasts, as the same run after Resume shows.
            // While paused, the manager still counts it as playing, though no source is.
            world.Run(5);
            Assert.True(Manager.IsPlaying(ui_popup_in));
            Assert.Empty(Playing);

            Manager.Resume(ui_popup_in);
            Assert.Equal(["ui_popup_in"], Playing);
            world.Run(5);
            Assert.Equal((1, false), (ends, sound.IsPlaying()));
        });

    [Fact]
    public void UnknownNamesAndUnloadedBanksPlayNothing() =>
        Run(_ =>
        {
            // Names must match exactly: another case, a trailing space or a number as text finds
            // nothing. The last is a real id whose bank is not loaded.
            string?[] names = [null, "", "NONE", "UI_popup_in", "521", "ui_popup_in ", nameof(mus_telescope)];
            Assert.All(names, name => Assert.Null(Manager.Play(name)));
            Assert.Empty(Playing);
        });

    [Fact]
    public void WhenEveryCopyIsBusyTheNewestIsCutAndReused() =>
        Run(world =>
        {
            Load(world, AudioBankID.Soundbank_MG_PhoenixFlight);
            // Four plays use up every copy in the pool, so the next one has none free.
            var copies = Enumerable.Range(0, 4).Select(_ => Manager.Play(mg_phoenixflight_gem_collected)!).ToList();
            var cut = false;
            copies[^1].m_AudioEnded += _ => cut = true;

            // The fifth play hands back the newest copy, whose earlier run is reported as ended
            // first. The number of clips playing stays at four.
            Assert.Same(copies[^1], Manager.Play(mg_phoenixflight_gem_collected));
            Assert.True(cut);
            Assert.Equal(4, Playing.Length);
            Assert.False(Manager.IsPlaying(mg_phoenixflight_gem_collected));

            copies[0].Stop();
            // A stopped copy is free again at once, without a frame passing; the other three come
            // back when they have played out.
            Assert.Equal(1, PoolManager.Instance.GetFreePoolObjectsCount(nameof(mg_phoenixflight_gem_collected)));
            world.Run(3);
            Assert.Equal(4, PoolManager.Instance.GetFreePoolObjectsCount(nameof(mg_phoenixflight_gem_collected)));
        });

    [Fact]
    public void StopEndsTheSoundWhicheverAddOnsItHas() =>
        Run(world =>
        {
            // Each add-on is tried alone, and then all three are stacked on one cue, as each may
            // have its own part in stopping.
            Func<Node, Node>[] addOns =
            [
                cue => cue.FadingIn(),
                cue => cue.VaryingPitch(0.1f),
                cue => cue.FadingOut(0.5f),
                cue => cue.FadingOut(0.5f).FadingIn().VaryingPitch(0.1f),
            ];
            foreach (var addOn in addOns)
            foreach (var paused in new[] { false, true })
            {
                var sound = Scene.Add(addOn(Cues.Loop(ui_countdown, Orchestra.Shaker, 1))).Get<AudioEvent>();
                var ends = 0;
                sound.m_AudioEnded += _ => ends++;
                sound.Play();
                world.Step();
                if (paused)
                    sound.Pause();

                sound.Stop();
                // The run outlasts the half-second fade-out. Resume then comes too late: it must
                // neither bring the sound back nor report a second end.
                world.Run(0.6f);
                sound.Resume();
                Assert.Equal((1, false), (ends, sound.IsPlaying()));
            }
        });

    [Fact]
    public void FadesMoveTheVolumeAndPlayingAgainCancelsAFadeOut() =>
        Run(world =>
        {
            var sound = Scene
                .Add(Cues.Loop(ui_countdown, Orchestra.Shaker, 1).FadingOut(2).FadingIn())
                .Get<AudioEvent>();
            var source = sound.Node.Get<AudioSource>();

            sound.Play();
            world.Run(0.5f);
            // Half the volume after half a second means that FadingIn takes one second when no
            // length is given.
            Assert.Equal(0.5f, source.Volume, 0.02f);

            sound.Stop();
            world.Run(1);
            // The fade-out starts from the volume reached, not from full: one of its two seconds
            // takes 0.5 down to 0.25.
            Assert.Equal(0.25f, source.Volume, 0.02f);

            sound.Play();
            // Only a second of the fade-out was left, so if playing again had not cancelled it,
            // the source would have stopped within these three seconds.
            world.Run(3);
            Assert.Equal((true, 1), (source.IsPlaying, source.Volume));
        });

    [Fact]
    public void AParameterDrivesItsMixerValueUntilItsCurveRunsOut() =>
        Run(world =>
        {
            // The mixer has no value called Unknown, and that entry must not keep the one after it
            // from working. Voice climbs from -40 to 0 in a second.
            var parameter = new AudioParameter
            {
                m_AudioMixer = Manager.MasterMixer,
                m_ModifiableAudioParameters =
                [
                    new() { m_Name = "Unknown" },
                    new() { m_Name = "Voice", m_MinValue = -40 },
                ],
            };
            Scene.Spawn("Parameter").Add(parameter).Play();
            world.Run(0.5f);
            parameter.Pause();
            world.Run(1);
            // Half a second of the climb gives -20, and the second spent paused must not move it
            // on.
            Assert.Equal(-20, Manager.MasterMixer["Voice"], 1f);

            parameter.Play();
            world.Run(1);
            Assert.Equal(0, Manager.MasterMixer["Voice"], 1f);

            // Once the curve has run out, the parameter still counts as playing but writes nothing
            // more, so a value set by hand stays.
            Manager.MasterMixer["Voice"] = -80;
            world.Step();
            Assert.Equal((true, -80), (parameter.IsPlaying(), Manager.MasterMixer["Voice"]));
        });
}
