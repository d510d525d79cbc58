/*
 * Tests how AssetBundleLoader loads bundles, first from the built package and then over HTTP from
 * a BundleServer. The loader advances as the world is stepped, so the tests step between asking
 * for a bundle and using it. The download tests count the server's requests to tell a retry from a
 * cache hit.
 */
using System.IO.Compression;
using Glimmerkeep.Content.Launch;
using QVL.AssetBundles;
using QVL.AssetBundles.Reference;
using QVL.BuildSystem;

namespace Glimmerkeep.Tests.Framework;

public class BundleTests
{
    [Fact]
    public void ABundleOfTheBuiltPackageLoadsOnceTheManifestIsRead() =>
        TestGame.Run(world =>
        {
            Scene.Spawn("Loader").Add(new AssetBundleLoader { m_Settings = Bundles.Settings() });
            var card = new AssetReference("", "Card", AssetBundleEnum.window_generic.Name);
            // No step has run since the loader was added, so the manifest is still unread and each
            // kind of early load must fail with its own message.
            Assert.Contains(
                "until the Manifest",
                Assert.ThrowsAny<Exception>(() => AssetBundleEnum.window_generic.Load()).Message
            );
            Assert.Contains("set to None", Assert.ThrowsAny<Exception>(() => AssetBundleEnum.audio.Load()).Message);
            Assert.Contains("was not loaded", Assert.ThrowsAny<Exception>(() => card.Load()).Message);

            world.Step(3);
            // This call begins the load; the card can be read after the steps that follow.
            AssetBundleEnum.window_generic.Load();
            world.Step(3);

            Assert.StartsWith("<svg", card.Load<TextAsset>()!.Text);
            // Asking again for a bundle that is already loaded gives null.
            Assert.Null(AssetBundleEnum.window_generic.Load());
        });

    [Fact]
    public void TheServerPathNamesTheBuild() =>
        TestGame.Run(_ =>
        {
            Scene.Spawn("Build").Add(new RuntimeBuildSettings { m_BuildType = BuildType.Dev, m_BuildRevision = 42 });
            Assert.EndsWith("_Kivamo_Glimmerkeep_app/dev/42/Android/", AssetBundleLoader.GetServerPath());
        });

    [Fact]
    public void ADownloadIsRetriedUntilItsHashMatchesAndThenComesFromTheCache() =>
        TestGame.Run(world =>
        {
            // The hash must come from the very array that is served: an archive entry records when
            // it was written, so zipping the same note again could give other bytes.
            var genuine = Zipped("genuine");
            // The first try meets a 404, the second a sound archive with the wrong hash, and the
            // third the right one.
            using var server = new BundleServer(null, Zipped("forged"), genuine);
            var loader = Started(world);

            foreach (var _ in (string[])["downloaded", "cached"])
            {
                var load = loader.Load(server.Address, ContentHash.Of(genuine));
                StepUntil(world, () => load.AssetBundle != null);
                Assert.Equal("genuine", load.AssetBundle!.Load<TextAsset>("Note")!.Text);
                // The count stays at 3 in the second round too. The server would gladly answer a
                // fourth request, so this shows that the cache was used.
                Assert.Equal((3, false), (server.Requests, loader.HasError));
            }
        });

    [Fact]
    public void ALoadThatKeepsFailingGivesUpAndCachesNothing() =>
        TestGame.Run(world =>
        {
            using var server = new BundleServer(Zipped("forged"));
            // The limit of two and a half frame times falls between two steps, and three requests
            // are expected before the loader gives up.
            var (loader, hash, gaveUp) = (Started(world), ContentHash.Of(Zipped("genuine")), false);
            (loader.m_TimeoutMax, loader.m_OnTimout) = (2.5f * TestWorld.FrameTime, () => gaveUp = true);

            var load = loader.Load(server.Address, hash);
            StepUntil(world, () => gaveUp);

            Assert.Equal((3, true, null), (server.Requests, loader.HasError, load.AssetBundle));
            Assert.False(BundleCache.Current.Holds(server.Address, hash));
        });

    private static AssetBundleLoader Started(TestWorld world)
    {
        var loader = Scene.Spawn("Loader").Add(new AssetBundleLoader { m_Settings = Bundles.Settings() });
        world.Step(3);
        return loader;
    }

    // The limit only keeps a broken loader from hanging the run.
    private static void StepUntil(TestWorld world, Func<bool> done) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // The server answers on another thread in real time, while the loader moves on
                    // in steps, so each poll takes one.
                    world.Step();
                    return done();
                },
                TimeSpan.FromMinutes(2)
            )
        );

    private static byte[] Zipped(string note)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry("Note.txt").Open()))
            writer.Write(note);
        // The archive writes its directory when it is disposed, so the bytes are complete only
        // after the using block. A closed MemoryStream can still be copied.
        return bytes.ToArray();
    }
}
