namespace KGM.ToysetManagement;

/// <summary>A decoration that opens an activity, a frame after it is tapped.</summary>
public abstract class ActivityDecoration : InteractableDecoration
{
    protected abstract void OpenActivity();

    protected sealed override IEnumerator<Wait> DoInteraction(Character? i_Character)
    {
        yield return Wait.NextFrame;
        OpenActivity();
    }
}
