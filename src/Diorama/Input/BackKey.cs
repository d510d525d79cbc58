namespace Diorama.Input;

/// <summary>A phone's back key, or Escape on a keyboard.</summary>
public static class BackKey
{
    public static bool WentDown => World.Current.Input.BackWentDown;
}
