/*
 * Gives a node the look that belongs to a control's state. Apply takes the state as an index into
 * the value arrays and changes only the aspects whose flags are on. The public Switch methods flip
 * those flags and see that an aspect switched on has values. Saturation changes by swapping the
 * image's material for one of a static set, built at first use.
 */
namespace QVL.UI;

/// <summary>How one node looks in each state of a control. The arrays are indexed by that state.</summary>
public sealed class VisualModification
{
    private const int STATE_COUNT = 4;

    /// <summary>One for each <see cref="SaturationType"/>, shared by all controls.</summary>
    private static Material[]? m_SaturationMaterials;

    public Node? m_MainObj;
    public bool m_ChangeColor = true;
    public bool m_ChangeAlpha;
    public bool m_ChangeSaturation;
    public bool m_PunchScale;
    public bool m_ChangeSprite;
    public Color[] m_Colors = ForEachState(Color.White);
    public float[] m_Alphas = ForEachState(1f);
    public float[] m_PunchValues = ForEachState(1f);
    public Sprite?[] m_Sprites = ForEachState<Sprite?>(null);

    public SaturationType[] m_Saturations =
    [
        SaturationType.Normal,
        SaturationType.Normal,
        SaturationType.Saturated,
        SaturationType.Desaturated,
    ];

    public enum SaturationType
    {
        Normal,
        Saturated,
        Desaturated,
    }

    public void SwitchColor() =>
        Switch(ref m_ChangeColor, ref m_Colors, Find<Graphic>() is Graphic graphic ? graphic.Color : Color.White);

    public void SwitchAlpha() => Switch(ref m_ChangeAlpha, ref m_Alphas, 1);

    public void SwitchScale() => Switch(ref m_PunchScale, ref m_PunchValues, 1);

    public void SwitchSprite()
    {
        Switch(ref m_ChangeSprite, ref m_Sprites, Find<Image>() is Image image ? image.Sprite : null);
        // Emptied so that the next switch-on fills it with the sprite the image has by then; the
        // other arrays keep their values while off.
        if (!m_ChangeSprite)
            m_Sprites = [];
    }

    public void Apply(EventSelectable.ButtonState i_State)
    {
        if (m_MainObj == null)
            return;
        // While an aspect's flag is on, its array must reach as far as this index, or the lookup
        // throws.
        var state = (int)i_State;
        if (m_PunchScale)
            m_MainObj.Scaled(m_PunchValues[state]);
        if (m_ChangeSprite && Find<Image>() is Image image)
            image.Sprite = m_Sprites[state];
        if (Find<Graphic>() is Graphic graphic)
        {
            var color = m_ChangeColor ? m_Colors[state] : graphic.Color;
            // Alpha is laid over the colour chosen above, so it replaces the alpha in m_Colors;
            // with both flags off the graphic keeps its colour.
            graphic.Color = m_ChangeAlpha ? color.WithAlpha(m_Alphas[state]) : color;
        }
        if (m_ChangeSaturation)
            Saturate(m_MainObj.Get<Image>(), m_Saturations[state]);
    }

    private static T[] ForEachState<T>(T i_Value) => [.. Enumerable.Repeat(i_Value, STATE_COUNT)];

    private static void Switch<T>(ref bool io_IsOn, ref T[] io_Values, T i_Initial)
    {
        io_IsOn = !io_IsOn;
        if (io_IsOn && io_Values.Length == 0)
            io_Values = ForEachState(i_Initial);
    }

    private static void Saturate(Image i_Image, SaturationType i_Saturation)
    {
        // The order must match SaturationType, whose value is the index: Desaturated is 2 and
        // picks the copy with saturation 0. The first image's own material serves as Normal.
        m_SaturationMaterials ??= [i_Image.Material, Saturated(i_Image.Material, 1), Saturated(i_Image.Material, 0)];
        i_Image.Material = m_SaturationMaterials[(int)i_Saturation];
    }

    private static Material Saturated(Material i_Material, float i_Saturation)
    {
        var copy = i_Material.Copy();
        copy.Saturation = i_Saturation;
        return copy;
    }

    private T? Find<T>()
        where T : class => m_MainObj == null ? null : m_MainObj.Find<T>();
}
