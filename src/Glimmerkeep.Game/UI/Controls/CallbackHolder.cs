/*
 * Keeps the argument in a field of its own type and boxes it again only when sending. The
 * constructor fills the field that i_Type names, Argument reads the field that m_ParameterType
 * names, and SendEvent passes the result to the target.
 */
namespace QVL.UI;

/// <summary>A named message, with at most one argument, that a control sends when it is clicked.</summary>
public sealed class CallbackHolder
{
    public Node m_Target = null!;
    public string m_MethodName = "";
    public ParameterType m_ParameterType;
    public bool m_ArgBool;
    public int m_ArgInt;
    public float m_ArgFloat;
    public string m_ArgString = "";
    public object? m_ArgObject;

    /// <summary>
    /// Leaves the fields to be set one by one; m_Target must be set before SendEvent.
    /// </summary>
    public CallbackHolder() { }

    public CallbackHolder(
        Node i_Target,
        string i_MethodName,
        ParameterType i_Type = ParameterType.Void,
        object? i_Argument = null
    )
    {
        (m_Target, m_MethodName, m_ParameterType) = (i_Target, i_MethodName, i_Type);
        // The casts unbox, so the argument must have exactly the named type: Float takes 1f, but
        // the int 1 throws. Null is accepted only for String and Object, and Void ignores the
        // argument.
        switch (i_Type)
        {
            case ParameterType.Int:
                m_ArgInt = (int)i_Argument!;
                break;
            case ParameterType.Float:
                m_ArgFloat = (float)i_Argument!;
                break;
            case ParameterType.String:
                m_ArgString = (string)i_Argument!;
                break;
            case ParameterType.Bool:
                m_ArgBool = (bool)i_Argument!;
                break;
            case ParameterType.Object:
                m_ArgObject = i_Argument;
                break;
        }
    }

    public enum ParameterType
    {
        Void,
        Int,
        Float,
        String,
        Bool,
        Object,
    }

    private object? Argument =>
        m_ParameterType switch
        {
            ParameterType.Int => m_ArgInt,
            ParameterType.Float => m_ArgFloat,
            ParameterType.String => m_ArgString,
            ParameterType.Bool => m_ArgBool,
            ParameterType.Object => m_ArgObject,
            _ => null,
        };

    public void SendEvent() => m_Target.SendRequired(m_MethodName, Argument);
}
