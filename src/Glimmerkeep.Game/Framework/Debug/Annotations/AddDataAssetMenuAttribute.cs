namespace QVL.DataAssetCreator;

/// <summary>The menu path under which an asset of the class is created.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AddDataAssetMenuAttribute(string i_Menu) : System.Attribute
{
    public readonly string m_Menu = i_Menu;
}
