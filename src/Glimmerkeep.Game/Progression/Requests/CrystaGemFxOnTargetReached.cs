namespace KGM.Progression;

/// <summary>
/// Keeps a reward on its way across the canvas under the windows while the diary is open, so that it does not fly
/// over the pages to a meter that the diary hides. The canvas draws in hierarchy order, so under means before the
/// windows' safe area.
/// </summary>
public sealed class CrystaGemFxOnTargetReached : Component
{
    /// <summary>True while the effect is held under the windows.</summary>
    private bool m_IsLayerSet;

    protected override void OnUpdate()
    {
        if (WindowEnum.Popup_Diary.IsOpen == m_IsLayerSet)
            return;
        m_IsLayerSet = !m_IsLayerSet;
        Node.SiblingIndex = m_IsLayerSet ? WindowManager.Instance.MainCanvas.SafeArea.Node.SiblingIndex : int.MaxValue;
    }
}
