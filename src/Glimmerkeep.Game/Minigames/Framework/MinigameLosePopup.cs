/// <summary>The result of a lost level.</summary>
public sealed class MinigameLosePopup : MinigameResultPopup
{
    protected override string Title => LocEnum.id_Result_Screen_Failed.GetString();
}
