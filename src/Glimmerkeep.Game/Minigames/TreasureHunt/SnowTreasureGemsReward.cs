/*
 * After its delay, sends a chest from this reward's place to the chest icon in the hunt's window,
 * and raises OnTreasureChestReachedIcon when it lands. SnowTreasureUI listens to that event to
 * refresh its count, so the number changes on arrival and not when the chest opens.
 */
using KGM.SnowTreasureHunt;

namespace KGM.WatchTower;

/// <summary>The gems in a chest of the hunt. After them the chest itself flies to the window's count of chests.</summary>
public sealed class SnowTreasureGemsReward : GemsReward
{
    public Node m_TreasureChestUITrailPrefab = null!;

    public event Action? OnTreasureChestReachedIcon;

    protected override IEnumerator<Wait> ResetAfterDelay(float i_Delay)
    {
        yield return Wait.Seconds(i_Delay);
        var window = CounterWindow.Get<SnowTreasureUI>();
        if (window == null)
            yield break;

        var icon = window.GetChestIconTransform();
        var trail = FXManager.Instance.SpawnUIFX<MoveToPoint>(
            m_TreasureChestUITrailPrefab,
            CounterWindow,
            Node.Position,
            TRAIL_DURATION
        );
        trail.StartMove(icon);
        trail.m_OnTargetReached += () => OnTargetReachedChest(icon);
    }

    private void OnTargetReachedChest(Node i_Icon)
    {
        // The icon may have gone while the trail flew; then neither the effect nor the event
        // follows.
        if (i_Icon == null)
            return;

        FXManager.Instance.SpawnFX(m_DespawnFX, i_Icon, TRAIL_DURATION, i_Layer: "UI");
        OnTreasureChestReachedIcon?.Invoke();
    }
}
