namespace Diorama;

/// <summary>The kind of machine a world runs on.</summary>
public enum Platform
{
    Desktop,
    Android,
    IPhone,
}
