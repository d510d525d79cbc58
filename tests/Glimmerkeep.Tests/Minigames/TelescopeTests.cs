/*
 * Looks through the watchtower's telescope by gyroscope, by drag and by direct aim, and reads the
 * result from the main camera's node and the window's widgets. Climb loads the scene with its
 * window and serves as the way out of the title, so anything the scene must find at its start,
 * such as the gyroscope, is set before it. Drag supplies frames as well as movement, which the
 * gyroscope test relies on.
 */
using KGM.WatchTower;

namespace Glimmerkeep.Tests.Minigames;

public sealed class TelescopeTests
{
    private static Node View => Camera.Main!.Node;

    [Fact]
    public void TheViewFollowsAGyroscopeButNeitherItsTremblingNorDrags() =>
        Activity.Visit(
            world =>
            {
                world.Input.Gyroscope = new Gyroscope { Attitude = Upright(0) };
                Climb(world);
            },
            world =>
            {
                var gyroscope = world.Input.Gyroscope!;
                Assert.True(gyroscope.Enabled);
                Assert.True(Vector3.Angle(Vector3.Forward, View.Forward) < 0.1f);

                // Headings of 0.1 and 0.2 degrees count as trembling and leave the view at 0,
                // while 40 is followed in full. The sideways drag at each heading would show up as
                // an extra turn if it had an effect.
                foreach (var (heading, shown) in new[] { (0.1f, 0f), (0.2f, 0f), (40f, 40f) })
                {
                    gyroscope.Attitude = Upright(heading);
                    Drag(world, new(200, 0));
                    Assert.Equal(shown, float.Turn(0, View.Angles.Y), 0.05f);
                }
            }
        );

    /// <summary>
    /// A positive tilt looks down. Six drags of 300 pixels go well beyond either bound, so the view
    /// must stop by -12 degrees upwards and by 27 downwards, where at least 15 shows that it did
    /// tilt.
    /// </summary>
    [Theory]
    [InlineData(1, -12, 0)]
    [InlineData(-1, 15, 27)]
    public void DragsTiltTheViewOnlyAsFarAsItsBounds(int upwards, float least, float most) =>
        Activity.Visit(
            Climb,
            world =>
            {
                for (var i = 0; i < 6; i++)
                    Drag(world, new(0, upwards * 300));
                Assert.InRange(float.Turn(0, View.Angles.X), least, most);
            }
        );

    [Fact]
    public void ARewardNeedsZoomAndAnUnbrokenLookAndPaysEvenIfTheWindowGoes() =>
        Activity.Visit(
            Climb,
            world =>
            {
                var (window, chest) = (Scene.Find<WatchTowerUI>()!, Scene.Find<GemsReward>()!);
                View.LookAt(chest.Node.Position);
                // Four seconds of looking without zoom fill nothing; they just bring up the hint
                // to zoom.
                world.Run(4);
                Assert.True(window.m_ZoomAnimator.GetBool(window.m_ZoomFeedbackParameter));
                Assert.Equal(0, window.m_RewardCollectProgress.Fill);

                window.OnChangeZoom(1);
                world.RunUntil(() => window.m_RewardCollectProgress.Fill > 0.8f);
                // A single frame of looking away must break the look, even at over 0.8 of the way.
                View.LookAt(Vector3.Up * 100 + Vector3.Forward);
                world.Step();
                Assert.False(window.m_Reticle.Active);

                View.LookAt(chest.Node.Position);
                world.Run(1);
                // One second after looking back the progress is at most 0.5, so it began again
                // from nothing instead of going on from 0.8.
                Assert.InRange(window.m_RewardCollectProgress.Fill, 0.1f, 0.5f);

                world.RunUntil(() => chest.IsCollected);
                // The window goes after the chest is collected but before the gems are counted, so
                // the payment must not depend on it.
                WindowManager.Instance.CloseWindow(window);
                window.Node.Destroy();
                world.Run(2);
                Assert.InRange(CrystalGemsManager.Instance.CurrentAmountOfGems, 5, 10);
            }
        );

    [Fact]
    public void TheLensClicksAtEachStepOfTheZoomAndNotBetween() =>
        Activity.Visit(
            Climb,
            world =>
            {
                var (window, clicks) = (Scene.Find<WatchTowerUI>()!, 0);
                // Eight changes give four clicks. Listening for 0.3 s after each one lets a click
                // be heard before the next change.
                foreach (var value in new[] { 0.02f, 0.05f, 0.2f, 0.21f, 0.5f, 1, 1.2f, 0.9f })
                {
                    window.OnChangeZoom(value);
                    clicks += Audio.Hearing.Listen(world, 0.3f).Count(name => name == "mg_telescope_zoom_changed");
                }
                Assert.Equal(4, clicks);
            }
        );

    private static void Climb(TestWorld world) =>
        Utilities.LoadSceneWithUI(SceneEnum.WatchTower, WindowEnum.HUD_WatchTower);

    /// <summary>A device that is stood up from lying flat, and turned clockwise. Its own space has z up.</summary>
    private static Quaternion Upright(float heading) =>
        Quaternion.About(Vector3.UnitZ, -heading) * Quaternion.About(Vector3.UnitX, 90);

    /// <summary>
    /// The press gets a frame of its own before the pointer moves in ten equal parts: 200 pixels go
    /// as 20 a frame. One more frame lets the last move count before the release, so a drag takes
    /// twelve frames.
    /// </summary>
    private static void Drag(TestWorld world, Vector2 pixels)
    {
        const int frames = 10;
        var middle = Screen.Size / 2;
        world.Input.Press(middle);
        for (var frame = 1; frame <= frames; frame++)
        {
            world.Step();
            world.Input.Move(middle + pixels * frame / frames);
        }
        world.Step();
        world.Input.Release(middle + pixels);
        world.Step();
    }
}
