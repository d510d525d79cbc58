namespace Glimmerkeep.Content;

/// <summary>The layers by number. The game asks for them by these names, and for 12 and 29 by number.</summary>
internal static class GameLayer
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Floor = 8;
    public const int Character = 9;
    public const int InteractableDecoration = 10;
    public const int HUD = 11;
    public const int RobeDrop = 12;
    public const int RenderOverUI = 13;
    public const int Gameplay = 14;
    public const int BackGround = 15;
    public const int Reward = 16;
    public const int CameraRig = 17;

    /// <summary>Stand-ins for the tall scenery that the toyset camera keeps back from.</summary>
    public const int Scenery = 18;

    /// <summary>Stand-ins for bulky scenery, such as a cave's rock face, that the toyset camera keeps farther back from.</summary>
    public const int BulkyScenery = 19;
    public const int DecorationLocation = 29;

    public static Dictionary<string, int> ByName() =>
        typeof(GameLayer).GetFields().ToDictionary(field => field.Name, field => (int)field.GetValue(null)!);
}
