using QVL;

/// <summary>Names the layers that a scene's rules need.</summary>
public sealed class LayerManager : Singleton<LayerManager>
{
    public LayerMask HUD;

    /// <summary>The layer of reward pickups.</summary>
    public LayerMask Reward;

    /// <summary>The number of the mask's highest layer.</summary>
    public static int GetLayerIndex(LayerMask i_Layer) => BitOperations.Log2((uint)i_Layer.Bits);

    public bool ContainsLayer(int i_SingleLayer, LayerMask i_LayerGroup) => i_LayerGroup.Contains(i_SingleLayer);
}
