/// <summary>Puts a robe on the heroine, with all the fuss that deserves.</summary>
public sealed class DressUpManager : Singleton<DressUpManager>
{
    public Node m_FX = null!;
    public string m_ObjectiveID = "";
    public string m_DressupTrigger = "";

    public void SwapRobe(DraggableRobe i_Robe)
    {
        var nirel = DressupDecoration.Nirel;
        FXManager.Instance.SpawnFX(m_FX, nirel.Node.Position, Quaternion.Identity);
        AudioManager.Instance.Play(AudioID_Global.mg_dressup_dress_change, nirel.Node);
        nirel.Animator.SetTrigger(m_DressupTrigger);
        // Needs a wardrobe in the scene. It trades the places of the two robes and saves the new
        // number.
        Scene.Find<DressupDecoration>()!.ChangeRobe(i_Robe);
        // The wardrobe does not touch the model, and DressController reads the save only in
        // OnStart, so the visible robe is switched here.
        nirel.Node.FindInChildren<DressController>()!.SetRobe(i_Robe.m_Index);
        ObjectiveManager.Instance.ObjectiveCompleted(m_ObjectiveID);
        nirel.Say(nameof(AudioID_Global.chr_nirel_dressup));
    }
}
