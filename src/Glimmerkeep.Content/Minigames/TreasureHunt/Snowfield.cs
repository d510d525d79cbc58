using Glimmerkeep.Content.Scenery;
using KGM.SnowTreasureHunt;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The snow that is dug, and the brushes that heap and dig it. Heights are in the world's units.</summary>
internal static class Snowfield
{
    public const float Side = SnowTreasureLevel.TERRAIN_SIZE;
    public const float Depth = 0.62f;

    /// <summary>How far the snow rises and falls by itself.</summary>
    public const float Ripple = 0.035f;

    /// <summary>What the storm adds over a chest or a yeti.</summary>
    public const float Mound = 0.2f;

    private const float FullHeight = 1.2f;
    private const int Resolution = 81;
    private const int BrushSide = 14;

    public static Node Build()
    {
        var map = Reshaped((_, height) => height);
        return new Node(ModifyTerrain.OBJECT_NAME).With(
            map,
            new HeightMapCollider(),
            new ModifyTerrain
            {
                m_Terrain = map,
                m_GameplayBrushTexture = Brush(weight: 1, flatUpTo: 0.3f),
                m_EditorBrushTexture = Brush(weight: Mound / FullHeight / 1.5f, flatUpTo: 0.25f),
                m_DigAmount = 8,
                m_TerrainModificationSFX = nameof(AudioID_Global.mg_explorationtobrin_snow_melting),
            }
        );
    }

    /// <param name="reshape">From a place and the untouched snow's height there to its new height.</param>
    public static HeightMap Reshaped(Func<Vector2, float, float> reshape)
    {
        var map = HeightMap.Of(
            new(Side, FullHeight, Side),
            Resolution,
            place => reshape(place, HeightAt(place)) / FullHeight
        );
        map.Shades =
        [
            Palette.Sky,
            Color.Hex(0xB9D6FA),
            Winter.Shade,
            Color.Hex(0xEAF0FF),
            Palette.Snow,
            Color.White,
            Color.White,
        ];
        return map;
    }

    /// <summary>A blanket that rounds off to the ground at the garden's edges.</summary>
    private static float HeightAt(Vector2 place)
    {
        var fromEdge = Vector2.Min(place, new Vector2(Side) - place);
        var shoulder = MathF.Sqrt(float.Fraction(0, 0.6f, fromEdge.X) * float.Fraction(0, 0.6f, fromEdge.Y));
        return (Depth + Ripple * Noise.At(new Vector3(place.X * 0.7f, 0, place.Y * 1.5f))) * shoulder;
    }

    /// <param name="flatUpTo">The share of its radius within which it has its whole weight.</param>
    private static Texture Brush(float weight, float flatUpTo)
    {
        var brush = new Texture(BrushSide, BrushSide);
        for (var i = 0; i < brush.Pixels.Length; i++)
        {
            var reach = (
                new Vector2(i % BrushSide + 0.5f, i / BrushSide + 0.5f) * 2 / BrushSide - Vector2.One
            ).Length();
            brush.Pixels[i] = new(weight * float.SmoothFraction(0.92f, flatUpTo, reach), 0, 0);
        }

        return brush;
    }
}
