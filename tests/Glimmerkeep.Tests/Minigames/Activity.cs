using Glimmerkeep.Content;

namespace Glimmerkeep.Tests.Minigames;

/// <summary>Puts a test into a level of the real game, for a player who has seen every story and tutorial.</summary>
internal static class Activity
{
    public static void Play(global::Minigames activity, int level, Action<TestWorld> body) =>
        Visit(
            _ =>
            {
                MinigameManager.Instance.InteractWithMinigame(activity);
                MinigameManager.Instance.StartMiniGame(level);
            },
            body
        );

    /// <param name="leave">Starts the change of scene, from the title.</param>
    public static void Visit(Action<TestWorld> leave, Action<TestWorld> body) =>
        TestGame.Run(
            world =>
            {
                SaveGame.Get<TutorialSave>().TutorialsDone = [.. Enum.GetValues<TutorialType>()];
                foreach (var story in Enum.GetValues<CutsceneManager.Cutscene>())
                    SaveGame.Get<FlowSave>().MarkWatched(story);

                world.Run(1);
                leave(world);
                world.RunUntil(() => !WindowEnum.TransitionWindow.IsOpen);
                body(world);
            },
            GameCatalog.Build
        );

    public static void RunUntil(this TestWorld world, Func<bool> condition, float within = 60)
    {
        for (var time = 0f; !condition(); time += TestWorld.FrameTime)
        {
            Assert.True(time < within, $"Still waiting after {within} s.");
            world.Step();
        }
    }
}
