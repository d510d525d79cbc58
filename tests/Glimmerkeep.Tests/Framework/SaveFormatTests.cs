using QVL.Save;

namespace Glimmerkeep.Tests.Framework;

public class SaveFormatTests
{
    // Made outside the game, from {"m_Gems":42,"m_Names":["Νιρέλ"]}:
    //   openssl kdf -keylen 48 -kdfopt digest:SHA1 -kdfopt pass:PASSWORD -kdfopt salt:SALT -kdfopt iter:1000 PBKDF2
    //   openssl enc -aes-256-cbc -K FIRST_32_BYTES -iv LAST_16_BYTES -base64 -A
    private const string Vector = "nfwycEyxggLYAl6kHrCJ3gUz9EGSEOS+gNxanppn8w5jQJiyY5ZizxPWhoyktF30";

    [Fact]
    public void FilesAreThoseThatOpenSslReadsAndWrites()
    {
        var record = Assert.IsType<Purse>(Purse.Format.Read(Vector, typeof(Purse)));

        Assert.Equal((42, "Νιρέλ"), (record.m_Gems, record.m_Names![0]));
        Assert.Equal(Vector, Purse.Format.Write(record));
    }
}
