/*
 * Turns the level's events into what the player sees. SetManager subscribes to them and fixes the
 * total of chests; StartTimer runs the countdown that leads back into the level. Opened chests are
 * counted at once but shown only when their trail reaches the icon. Pausing is possible from the
 * start of the digging until a yeti is found or the game ends.
 */
using KGM.WatchTower;

namespace KGM.SnowTreasureHunt;

/// <summary>The hunt's window: the memorising countdown, the count of chests and the way to the result.</summary>
public sealed class SnowTreasureUI : MinigameUI
{
    public ObjectiveBubble m_Bubble = null!;
    public Node m_ChestIconTransform = null!;
    public Node m_TreasureChestUIPrefab = null!;
    public MinigameCountdown m_Countdown = null!;
    public Node m_HUDParent = null!;

    private bool m_CanPause;
    private int m_NumberOfTreasureChestsOpened;
    private int m_InitialNumberOfChests;

    public override void SetManager(Minigame i_Manager)
    {
        var level = (SnowTreasureLevel)i_Manager;
        level.OnMinigameStart += MinigameStart;
        level.OnMinigameOver += MinigameEnd;
        level.OnTreasureChestOpened += OnTreasureChestOpened;
        level.OnHideChestVisual += () => m_CanPause = false;
        // Copied now because NumberOfChests falls as chests open, while the bubble needs a fixed
        // total.
        m_InitialNumberOfChests = level.NumberOfChests;
        ShowChestCount();
        AudioManager.Instance.Play(AudioID_Global.mg_explorationtobrin_flowers_growing);
    }

    public void StartTimer(Action i_OnTimerEnded) => m_Countdown.StartTimer(i_OnTimerEnded);

    public Node GetChestIconTransform() => m_ChestIconTransform;

    public void OnPauseClicked()
    {
        if (m_CanPause)
            MinigameManager.Instance.PauseMinigame();
    }

    private void MinigameStart() => m_CanPause = m_HUDParent.Active = true;

    private void OnTreasureChestOpened(TreasureChest i_Chest)
    {
        m_NumberOfTreasureChestsOpened++;
        // ShowChestCount reads the count as it is on landing, so if two chests open before the
        // first trail arrives, that trail already shows 2.
        i_Chest.Node.FindInChildren<SnowTreasureGemsReward>()!.OnTreasureChestReachedIcon += ShowChestCount;
        FXManager.Instance.SpawnUIFX(m_TreasureChestUIPrefab, WindowEnum.MinigameTobrinWindow, i_Chest.Node.Position);
    }

    private void ShowChestCount() => m_Bubble.UpdateObjective(m_NumberOfTreasureChestsOpened, m_InitialNumberOfChests);

    private void MinigameEnd(bool i_Success)
    {
        m_CanPause = false;
        // A pause popup still open would otherwise stay up along with the result.
        WindowEnum.Popup_MinigamePause.Close();
        LoadWinPopup(i_Success);
        AudioManager.Instance.Play(
            i_Success
                ? AudioID_Global.mg_explorationtobrin_endlevel_success
                : AudioID_Global.mg_explorationtobrin_endlevel_fail
        );
        AudioManager.Instance.Stop(AudioID_Global.mg_explorationtobrin_flowers_growing);
    }
}
