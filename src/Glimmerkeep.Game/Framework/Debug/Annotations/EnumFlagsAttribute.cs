namespace QVL.Attribute;

/// <summary>Lets several values of an enumeration be chosen.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsAttribute : System.Attribute;
