namespace QVL.BuildSystem.Attributes;

/// <summary>Marks a provisioning profile.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AppleProvisioningProfileAttribute : System.Attribute;
