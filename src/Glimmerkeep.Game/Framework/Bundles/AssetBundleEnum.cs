/*
 * Declares each bundle as a static value. The first use of any field runs all the initializers,
 * and each new AssetBundleValue reads its build option from the loader at that moment. If one of
 * them throws, the runtime marks the type as failed, and later uses throw as well.
 */
using QVL.CollectionEnum;

namespace QVL.AssetBundles;

/// <summary>The names of the bundles. The loader must carry its settings before the first is used.</summary>
public abstract class AssetBundleEnum : CollectionEnum<AssetBundleValue, AssetBundleEnum>
{
    /// <summary>
    /// The field's own name is the bundle's name, and AssetBundleValue uses it to find the settings
    /// row, the file and the manifest hash. Renaming a field therefore asks for another bundle. A
    /// name without a settings row gets the option None, and loading it throws.
    /// </summary>
    public static readonly AssetBundleValue audio = new(nameof(audio));
    public static readonly AssetBundleValue audio_three = new(nameof(audio_three));
    public static readonly AssetBundleValue audio_two = new(nameof(audio_two));
    public static readonly AssetBundleValue characters = new(nameof(characters));
    public static readonly AssetBundleValue decoration_thornarch = new(nameof(decoration_thornarch));
    public static readonly AssetBundleValue decoration_glimmerkeep = new(nameof(decoration_glimmerkeep));
    public static readonly AssetBundleValue decoration_starnook = new(nameof(decoration_starnook));
    public static readonly AssetBundleValue decoration_general = new(nameof(decoration_general));
    public static readonly AssetBundleValue window_nirelpath = new(nameof(window_nirelpath));
    public static readonly AssetBundleValue window_flight = new(nameof(window_flight));
    public static readonly AssetBundleValue window_tobrinpath = new(nameof(window_tobrinpath));
    public static readonly AssetBundleValue window_generic = new(nameof(window_generic));
    public static readonly AssetBundleValue window_hud = new(nameof(window_hud));
    public static readonly AssetBundleValue window_minigame = new(nameof(window_minigame));
    public static readonly AssetBundleValue window_nurture = new(nameof(window_nurture));
    public static readonly AssetBundleValue window_settings = new(nameof(window_settings));
    public static readonly AssetBundleValue window_toysetselector = new(nameof(window_toysetselector));
    public static readonly AssetBundleValue window_watchtower = new(nameof(window_watchtower));

    // Spelled out so that the values are made at first use and no sooner.
    static AssetBundleEnum() { }
}
