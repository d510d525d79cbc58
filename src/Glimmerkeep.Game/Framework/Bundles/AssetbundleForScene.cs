/*
 * Joins the bundle names listed for a scene with those its managers report when asked. The
 * managers' names come first, a null answer adds nothing, and duplicates stay.
 */
using System.Reflection;

/// <summary>The bundles that one scene needs.</summary>
public sealed class AssetbundleForScene : Asset
{
    [AssetbundleSelector]
    public List<string> m_AssetbundleNames = [];

    public List<DynamicCall> m_DynamicCalls = [];

    public List<string> GetAllAssetbundleNames() =>
        [.. m_DynamicCalls.SelectMany(call => call.GetAssetbundleNames() ?? []), .. m_AssetbundleNames];

    /// <summary>A manager's parameterless operation that names further bundles.</summary>
    public sealed class DynamicCall(Type i_Manager, MethodInfo i_Method)
    {
        public string m_TypeName = i_Manager.AssemblyQualifiedName!;
        public string m_Method = i_Method.Name;

        public List<string>? GetAssetbundleNames()
        {
            var type = Type.GetType(m_TypeName, throwOnError: true)!;
            // Reflection doesn't find an inherited static property on the derived type by default,
            // so Instance is read from the base. The manager must therefore derive directly from
            // the class that declares it.
            var manager = type.BaseType!.GetProperty(nameof(PoolManager.Instance))!.GetValue(null);
            return (List<string>?)type.GetMethod(m_Method, [])!.Invoke(manager, null);
        }
    }
}
