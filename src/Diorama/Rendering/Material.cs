namespace Diorama.Rendering;

/// <summary>How a surface is shaded. Shared between copies; change one through <see cref="Renderer.OwnMaterial"/>.</summary>
public sealed class Material : Asset
{
    /// <summary>The shader value for the strength of the glow; 0 is none.</summary>
    public const string ColorPower = "_ColorPower";

    /// <summary>The shader value for colourfulness: 0 is grey, 1 full colour.</summary>
    public const string SaturationValue = "_Saturation";

    /// <summary>Lit, opaque plastic in the mesh's own colours.</summary>
    public static Material Toy { get; } = new() { Name = nameof(Toy) };

    /// <summary>Adds its colour to what is behind, as a beam or a spark does. It shows best before something dark.</summary>
    public static Material Light { get; } =
        new()
        {
            Name = nameof(Light),
            Blend = Blend.Additive,
            IsLit = false,
        };

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; init; }
    public bool IsLit { get; init; } = true;

    /// <summary>Ignores the mesh's colours and shows <see cref="Color"/> alone.</summary>
    public bool IsPlain { get; init; }

    public Color GlowColor { get; init; } = new(1, 0.92f, 0.6f);
    public float Glow { get; set; }
    public float Saturation { get; set; } = 1;

    /// <summary>The values by their shader names.</summary>
    public float this[string name]
    {
        get =>
            name switch
            {
                ColorPower => Glow,
                SaturationValue => Saturation,
                _ => throw Unknown(name),
            };
        set =>
            _ = name switch
            {
                ColorPower => Glow = value,
                SaturationValue => Saturation = value,
                _ => throw Unknown(name),
            };
    }

    public Material Copy() => (Material)MemberwiseClone();

    private static KeyNotFoundException Unknown(string name) => new($"Materials have no value named \"{name}\".");
}
