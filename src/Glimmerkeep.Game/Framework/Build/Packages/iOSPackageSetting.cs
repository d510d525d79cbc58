using QVL.BuildSystem.Attributes;

namespace QVL.BuildSystem;

/// <summary>A package for iOS and how it is signed.</summary>
public sealed class iOSPackageSetting : BasePackageSetting
{
    [AppleProvisioningProfile]
    public string m_ProvisioningFilePath = "";

    [AppleCertificate(nameof(m_CertificatePassword))]
    public string m_CertificateFilePath = "";

    public string m_CertificatePassword = "";
    public SigningType m_SigningType = SigningType.EXTERNAL;
}
