namespace QVL.Attribute;

/// <summary>Offers the parameters of the animator graph at a path.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ControllerParameterAttribute(string i_ControllerPath) : System.Attribute
{
    public readonly string m_ControllerPath = i_ControllerPath;
}
