namespace Emberlorn;

/// <summary>Asks an editing tool to turn a sprite into a mesh; it does nothing in a run.</summary>
public sealed class SpriteMeshComponent : Component
{
    public static string _meshPath = "Assets/SpriteToMesh";
    public static string _meshPrefix = "Sprite_";
    public static string _meshSuffix = "_Quad";

    public Sprite? _sprite;
    public Mode _mode;
    public bool _convert;

    public enum Mode
    {
        Sprite,
        Quad,
    }
}
