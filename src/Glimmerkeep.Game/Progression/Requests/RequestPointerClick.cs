/// <summary>The handler of the HUD's request arrow.</summary>
public sealed class RequestPointerClick : Component
{
    public void OnClick() => RequestManager.Instance.ClickedRequestPointer();
}
