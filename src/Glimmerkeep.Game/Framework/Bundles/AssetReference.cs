/*
 * Finds an asset by its bundle's name and its own, and makes copies of it. Every Instantiate goes
 * through Load, which throws if the bundle is unknown or not loaded yet, so callers load Bundle
 * first. A missing asset gives null instead, as does a copy that lacks the component asked for.
 * The GUID takes no part in loading.
 */
using QVL.CollectionEnum;

namespace QVL.AssetBundles.Reference;

/// <summary>Names one asset inside a bundle.</summary>
public sealed class AssetReference(string i_Guid, string i_Name, string i_Bundle)
{
    public string m_Name = i_Name;

    [CollectionValue(typeof(AssetBundleEnum))]
    public string m_Bundle = i_Bundle;

    public string m_Guid = i_Guid;

    public AssetReference()
        : this("", "", "") { }

    public string Name => m_Name;
    public string Guid => m_Guid;
    /// <summary>
    /// Looked up by name at each read, so a change to m_Bundle takes effect at once.
    /// </summary>
    public AssetBundleValue? Bundle => AssetBundleEnum.GetValue(m_Bundle);

    /// <summary>Null when the bundle, which must be loaded, holds no such asset.</summary>
    public T? Load<T>()
        where T : class =>
        Bundle is { } bundle && bundle.IsLoaded()
            ? bundle.LoadAsset<T>(Name)
            : throw new InvalidOperationException(
                $"Bundle \"{m_Bundle}\" was not loaded when you tried to load asset \"{Name}\"."
            );

    public object? Load() => Load<object>();

    public Node? Instantiate(Node i_Parent) => Load<Node>() is Node template ? template.Copy(i_Parent) : null;

    /// <summary>
    /// The rotation is nullable so that leaving it out can mean Identity.
    /// </summary>
    public Node? Instantiate(Vector3 i_Position = default, Quaternion? i_Rotation = null) =>
        Load<Node>() is Node template ? template.Copy(i_Position, i_Rotation ?? Quaternion.Identity) : null;

    /// <summary>A copy of the template, as its component of that type.</summary>
    public T? Instantiate<T>(Node i_Parent)
        where T : Component => Instantiate(i_Parent) is Node copy ? copy.Find<T>() : null;

    public T? Instantiate<T>(Vector3 i_Position, Quaternion i_Rotation)
        where T : Component => Instantiate(i_Position, i_Rotation) is Node copy ? copy.Find<T>() : null;
}
