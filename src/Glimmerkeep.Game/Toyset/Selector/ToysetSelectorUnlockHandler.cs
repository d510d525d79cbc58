/// <summary>Opens the selector's boxes.</summary>
public sealed class ToysetSelectorUnlockHandler : Singleton<ToysetSelectorUnlockHandler>
{
    public List<ToysetBox> m_ToysetBoxes = [];
    public Node m_UnlockFX = null!;

    public ToysetUnlockSave Save => field ??= SaveGame.Get<ToysetUnlockSave>();

    public ToysetBox GetBox(ToysetType i_Toyset) => m_ToysetBoxes.First(box => box.m_Toyset == i_Toyset);

    public void TryUnboxToyset(ToysetType i_Toyset)
    {
        var box = GetBox(i_Toyset);
        // Covers every box that is not waiting to be opened, which just shakes.
        if (!Save.AwaitsUnboxing(i_Toyset))
        {
            box.PlayLockAnim();
            return;
        }

        box.Unlock();
        FXManager.Instance.SpawnFX(m_UnlockFX, box.Node.Position, Quaternion.Identity);
        // Saved before the story is started, so the opened box does not depend on the cutscene
        // finishing.
        Save.m_Unboxed[(int)i_Toyset] = true;
        Save.Save();
        // Glimmerkeep has to stop here, as StoryOf would give it Fernhollow's cutscene.
        if (i_Toyset == ToysetType.Glimmerkeep)
            return;
        ToysetUnlockHandler.Instance.Cutscene = ToysetUnlockHandler.StoryOf(i_Toyset);
        ToysetUnlockHandler.Instance.PlayCutScene();
    }
}
