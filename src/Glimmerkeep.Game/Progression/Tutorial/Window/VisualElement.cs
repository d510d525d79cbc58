namespace KGM.Tutorial;

/// <summary>What the tutorial window can show.</summary>
public enum VisualElement
{
    Hand = 0,
    MessageBox = 2,
    FxBracelet = 4,
    ImgBlocker = 5,
    BraceletLight = 6,
    FernhollowKey = 7,
}
