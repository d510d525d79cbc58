namespace QVL.BuildSystem.Attributes;

/// <summary>Marks a certificate file, and names the field that holds its password.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AppleCertificateAttribute(string i_PasswordField) : System.Attribute
{
    public string PasswordField => i_PasswordField;
}
