/*
 * Starts the path scene on its own, without the title or the minigame manager's menu, from a
 * catalog whose first and sole scene is built here. An active initializer node holds a sleeping
 * launcher and the level, and the test passes when the level starts by itself with its window
 * open.
 */
using Glimmerkeep.Content;
using Glimmerkeep.Content.Launch;
using Glimmerkeep.Content.Minigames;
using KGM.NirelPath;

namespace Glimmerkeep.Tests.Minigames;

public sealed class StandAlonePathTests
{
    [Fact]
    public void TheSceneWakesItsOwnLauncherAndPlaysItsDebugLevel() =>
        TestGame.Run(
            world =>
            {
                world.Step();
                world.RunUntil(() => NirelPathLevel.IsStarted);

                Assert.True(Scene.Find<NirelPathLevel>()!.FromScene);
                Assert.True(WindowEnum.MinigameNirelPathWindow.IsOpen);
            },
            () =>
            {
                var catalog = new Catalog { FirstScene = "Alone", Layers = GameLayer.ByName() };
                LanguageFiles.AddTo(catalog);
                return catalog.AddScene("Alone", Alone);
            }
        );

    private static IEnumerable<Node> Alone()
    {
        // The roots are walked twice, once to find the level and once to return them; the list
        // makes sure both walks see the same nodes.
        var scene = PathScene.Build().ToList();
        var launcher = new Node(nameof(Launcher)).Holding(Launcher.Build().Take(2)).Inactive();
        // The launcher is asleep, so the search must include inactive nodes. It gets no startup
        // window, which leaves the level's own to open.
        launcher.FindInChildren<ApplicationManager>(includeInactive: true)!.m_StartupWindow = WindowEnum.none.Name;
        var level = scene.SelectMany(root => root.AllInChildren<NirelPathLevel>(includeInactive: true)).Single();
        return
        [
            new Node("Initializer").With(new NirelPathInitializer { m_LauncherObject = launcher, m_Manager = level }),
            launcher,
            .. scene,
        ];
    }
}
