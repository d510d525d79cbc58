namespace KGM.SnowTreasureHunt;

/// <summary>Heaps and digs the snow with a square brush, whose red channel is its weight.</summary>
public sealed class ModifyTerrain : Component
{
    public const string OBJECT_NAME = "Terrain_Tobrin";

    public HeightMap m_Terrain = null!;
    public Texture m_GameplayBrushTexture = null!;
    public Texture m_EditorBrushTexture = null!;

    /// <summary>What one dig removes, in hundredths of the terrain's full height.</summary>
    public float m_DigAmount = 5;
    public string m_TerrainModificationSFX = "";

    private float[,] m_HeightMapBackup = new float[0, 0];
    private bool m_WasModified;

    /// <summary>Selects the brush that covers things, in place of the one that digs.</summary>
    public bool EditMode { get; set; } = true;

    public Texture BrushTexture => EditMode ? m_EditorBrushTexture : m_GameplayBrushTexture;

    public void SaveBackupTerrain() => m_HeightMapBackup = m_Terrain.Read(m_Terrain.Whole);

    public void RefreshTerrain() => m_Terrain.Write(0, 0, m_HeightMapBackup);

    public void SetDirtLevel(float i_DirtHeight)
    {
        var heights = m_Terrain.Read(m_Terrain.Whole);
        for (var z = 0; z < m_Terrain.Resolution; z++)
        for (var x = 0; x < m_Terrain.Resolution; x++)
            heights[z, x] = i_DirtHeight;
        m_Terrain.Write(0, 0, heights);
    }

    /// <summary>Bare ground stays bare, and no snow rises above twice its authored height.</summary>
    /// <param name="i_Increment">In hundredths of the terrain's full height, where the brush's weight is 1.</param>
    public void RaiseLowerTerrainArea(Vector3 i_Point, float i_Increment)
    {
        var side = BrushTexture.Width;
        var region = new Region(
            FirstSample(i_Point.X / m_Terrain.Size.X),
            FirstSample(i_Point.Z / m_Terrain.Size.Z),
            side,
            side
        );
        var heights = m_Terrain.Read(region);
        var isModified = false;
        for (var z = 0; z < side; z++)
        for (var x = 0; x < side; x++)
        {
            var weight = GetTextureIntensity(z, x);
            if (weight <= 0 || heights[z, x] <= 0)
                continue;

            var highest = 2 * m_HeightMapBackup[region.Z + z, region.X + x];
            heights[z, x] = Math.Clamp(heights[z, x] + i_Increment * 0.01f * weight, 0, highest);
            isModified = true;
        }

        m_Terrain.Write(region.X, region.Z, heights);

        // Covering is the storm's work: the shovel's sound would go on until the first dig that finds no snow.
        HandleSFX(isModified && !EditMode);
    }

    public float GetTextureIntensity(int xPos, int zPos) => BrushTexture.Pixels[xPos + zPos * BrushTexture.Width].R;

    private int FirstSample(float i_Share) =>
        Math.Clamp((int)(i_Share * m_Terrain.Resolution) - BrushTexture.Width / 2, 0, m_Terrain.Resolution);

    private void HandleSFX(bool i_IsModified)
    {
        if (i_IsModified && !m_WasModified)
            AudioManager.Instance.Play(m_TerrainModificationSFX);
        else if (!i_IsModified && m_WasModified)
            AudioManager.Instance.Stop(m_TerrainModificationSFX);
        m_WasModified = i_IsModified;
    }
}
