namespace KGM.Cutscenes;

/// <summary>One slide, whose animation sets the slideshow's pace.</summary>
public sealed class Frame : Component
{
    public Action? OnAnimDone;
    public Action? PlayFX;

    public void OnAnimationDone() => OnAnimDone?.Invoke();

    public void OnFxTargetReached() => PlayFX?.Invoke();
}
