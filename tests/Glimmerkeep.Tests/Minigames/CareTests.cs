/*
 * Drives the phoenix care game through one granted wish, with the manager's three wish events
 * feeding two locals that the waits and the final count read.
 */
using KGM.Nurturing;
using static KGM.Nurturing.NurtureManager;

namespace Glimmerkeep.Tests.Minigames;

public sealed class CareTests
{
    // The window calls for the next wish when a granted one's reward has been shown, which may take longer than a wish lasts.
    [Fact]
    public void AWishThatShowsAsAnEarlierRewardEndsCanStillBeGranted() =>
        Activity.Play(
            global::Minigames.Nurture,
            level: 1,
            world =>
            {
                var care = Scene.Find<NurtureManager>()!;
                (care.m_RandomTimeLow, care.m_RandomTimeHigh) = (0.1f, 0.2f);
                var wish = WishType.None;
                var granted = 0;
                care.m_OnSpawnWish += each => wish = (WishType)each;
                // A wish that lapses clears the local, so the wait below ends on a tap wish that
                // is still open.
                care.m_OnFailWish += () => wish = WishType.None;
                care.m_OnFinishWish += () => granted++;
                world.RunUntil(() => wish == WishType.Tap, within: 600);

                // Calling for the next wish while this one is open must not replace or cancel it,
                // or the pokes below would grant nothing.
                care.InitiateRequestTimer();
                var finger = care.NurturePhoenix.FingerInput;
                for (var poke = 0; poke < care.m_PokeCountNeeded; poke++)
                {
                    world.RunUntil(() => !care.NurturePhoenix.AnimLocked);
                    var tap = new PointerEvent(Touch.MouseId) { Position = Vector2.One, PressPosition = Vector2.One };
                    finger.OnPointerDown(tap);
                    finger.OnPointerClick(tap);
                    world.Step();
                }

                Assert.Equal(1, granted);
            }
        );
}
