/*
 * Turns a record into save text and back, with a key and IV both derived from the password and
 * salt, so only an instance built with the same two can read a file. Write goes from JSON through
 * AES to Base64, and Read undoes this and then checks the record. SaveStore calls Matches on what
 * it has just written, before that file replaces the old one.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace QVL.Save;

/// <summary>The text of a save file: one line of Base64 of AES-256-CBC over the record's JSON.</summary>
internal sealed class SaveFormat(string i_Password, string i_Salt)
{
    private const int KEY_LENGTH = 32;
    private const int IV_LENGTH = 16;
    private const int ITERATIONS = 1000;

    private static readonly JsonSerializerOptions m_Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Yields 48 bytes: the first 32 are the key and the last 16 the IV. Changing any input here
    /// makes existing saves unreadable.
    /// </summary>
    private readonly byte[] m_KeyAndIV = Rfc2898DeriveBytes.Pbkdf2(
        Encoding.UTF8.GetBytes(i_Password),
        Encoding.ASCII.GetBytes(i_Salt),
        ITERATIONS,
        HashAlgorithmName.SHA1,
        KEY_LENGTH + IV_LENGTH
    );

    private ReadOnlySpan<byte> IV => m_KeyAndIV.AsSpan(KEY_LENGTH);

    public string Write(BaseSave i_Record)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(ToJson(i_Record), IV));
    }

    /// <summary>Null for a broken text: one that holds no usable record of that type.</summary>
    public BaseSave? Read(string i_Text, Type i_Type)
    {
        try
        {
            // JSON that is just null deserializes to null, so it fails the type pattern and counts
            // as broken too.
            return
                Decipher(i_Text) is { } json
                && JsonSerializer.Deserialize(json, i_Type, m_Json) is BaseSave record
                && record.IsUsable()
                ? record
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether the text deciphers to the record as it is now, going by their digests.</summary>
    public bool Matches(string i_Text, BaseSave i_Record) =>
        Decipher(i_Text) is { } json && Digest(json) == Digest(ToJson(i_Record));

    /// <summary>
    /// The runtime type is passed because the declared BaseSave would leave out the members of the
    /// derived record.
    /// </summary>
    private static byte[] ToJson(BaseSave i_Record) =>
        JsonSerializer.SerializeToUtf8Bytes(i_Record, i_Record.GetType(), m_Json);

    private static string Digest(byte[] i_Json) => BitConverter.ToString(SHA256.HashData(i_Json));

    private byte[]? Decipher(string i_Text)
    {
        try
        {
            // Text that is not Base64 raises FormatException; a wrong length or bad padding raises
            // CryptographicException. Both mean a broken file, hence null.
            using var aes = CreateCipher();
            return aes.DecryptCbc(Convert.FromBase64String(i_Text), IV);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = m_KeyAndIV[..KEY_LENGTH];
        return aes;
    }
}
