/*
 * Checks which music and ambience can be heard as scenes change, as ice sculpture snapshots
 * change, and as characters speak. The first test needs scenes of its own, so it hands
 * TestGame.Run a small catalog and calls Start itself; the others go through Run, which starts the
 * sound system for them, and Load the bank they need before playing from it.
 */
using Glimmerkeep.Content.Sound;
using QVL.Audio;
using static Glimmerkeep.Tests.Audio.Hearing;
using static QVL.Audio.AudioID_Global;

namespace Glimmerkeep.Tests.Audio;

public class SceneMusicTests
{
    [Fact]
    public void AfterEverySceneChangeOnlyTheNewScenesMusicPlays() =>
        TestGame.Run(
            world =>
            {
                Start(world);
                Manager.PlayMusic(mus_title);
                // Playing comes back sorted by name, so each expected list has to be in
                // alphabetical order too. Range(1, 5) gives the names that end in layer01 to
                // layer05.
                string[] flight = ["amb_phoenixflight", "mus_phoenixflight_loop"];
                string[] statue =
                [
                    "amb_icesculpture",
                    .. Enumerable.Range(1, 5).Select(n => $"mus_icesculpture_layer0{n}"),
                ];
                (string Scene, string[] Sounds)[] journey =
                [
                    ("Flight", flight),
                    ("Flight", flight),
                    ("Statue", statue),
                    ("Statue", statue),
                    ("Keep", ["amb_toyset_glimmerkeep", "mus_toyset_glimmerkeep"]),
                    ("Keep", ["amb_toyset_glimmerkeep", "mus_toyset_glimmerkeep"]),
                    ("Flight", flight),
                ];

                // Scenes come twice in a row as well as after a different one, so loading the same
                // scene again is covered, and so is the way back to Flight after the others.
                foreach (var (scene, sounds) in journey)
                {
                    // A trail that is still flying, and a popup that never gives the music back.
                    Manager.Play(ui_crystals_earned);
                    Manager.LerpMusicToMute();

                    Manager.StopAllLooping();
                    // One second must be enough for whatever was playing to fall silent, before
                    // the next scene brings its own sounds.
                    world.Run(1);
                    Assert.DoesNotContain(Playing, name => name.StartsWith("mus_") || name.StartsWith("amb_"));

                    Scene.Load(scene);
                    world.Run(8);
                    Assert.Equal(sounds, Playing);
                    // The mute asked for before the load must not outlast it: the music is back at
                    // full level, although LerpMusicFromMute was never called.
                    Assert.Equal(0, Manager.MasterMixer["Music"]);
                }
                // The journey ends in Flight, so the Keep's music can no longer be found in any
                // loaded bank.
                Assert.Null(Manager.GetSoundFromAllBanks(mus_toyset_glimmerkeep));
                Assert.Null(Manager.PlayMusic(mus_phoenixflight));
            },
            () =>
                new Catalog()
                    .AddScene("Flight", () => [SceneSounds.Flight()])
                    .AddScene("Statue", () => [SceneSounds.IceStatue()])
                    .AddScene("Keep", () => [SceneSounds.Glimmerkeep()])
        );

    [Fact]
    public void EachStatueSnapshotBringsInOneMoreLayer() =>
        Run(world =>
        {
            Load(world, AudioBankID.Soundbank_IceSculpture);
            Manager.PlayMusic(mus_icesulpture);
            Assert.Equal(1, AudibleLayers());
            // The states climb from 2 to 5 and then drop straight to 1, so the last round also
            // shows four layers going silent at once.
            foreach (var state in new[] { 2, 3, 4, 5, 1 })
            {
                AudioHelper.Instance.SetIceSculptureSnapshot($"Snapshot_State0{state}", 0.5f);
                // The run is a little longer than the 0.5 handed to the snapshot, so the layers
                // are counted after the change and not during it.
                world.Run(0.6f);
                Assert.Equal(state, AudibleLayers());
            }

            // A layer can be playing and still be unheard, so only sources whose mixer output has
            // some gain are counted.
            static int AudibleLayers() =>
                Scene.All<AudioSource>().Count(source => source.IsPlaying && source.Output!.Gain > 0);
        });

    [Fact]
    public void ACharactersNewLineCutsOnlyItsOwnLastOne() =>
        Run(world =>
        {
            Load(world, AudioBankID.Soundbank_Toyset_Global);
            var helper = AudioHelper.Instance;
            var first = helper.PlayCharacterVO(CharacterType.Nirel, chr_nirel_selected)!;
            var other = helper.PlayCharacterVO(CharacterType.Kesto, "chr_kesto_selected")!;
            // The same line is asked for twice running: this call cuts Nirel's first line, and the
            // next must start again instead of being ignored. Kesto's line goes on through both.
            helper.PlayCharacterVO(CharacterType.Nirel, chr_nirel_request_completed_01);
            var again = helper.PlayCharacterVO(CharacterType.Nirel, chr_nirel_request_completed_01)!;

            Assert.Equal((false, true, true), (first.IsPlaying(), other.IsPlaying(), again.IsPlaying()));
        });
}
