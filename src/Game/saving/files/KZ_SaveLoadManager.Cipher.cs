/*
 * Turns profile text into encrypted Base64 and back, with the cipher key derived from a pass
 * phrase and the initialisation vector taken from the build settings. Both directions use
 * CipherFor and InitVector, so text can be read back only with the same phrase and vector.
 */
using System.Security.Cryptography;
using System.Text;

namespace Slackwater.Game;

// Profiles are Base64 of AES-256-CBC, which keeps them from casual editing and no more.
public static partial class KZ_SaveLoadManager
{
    /// <summary>
    /// In bits; CipherFor divides by 8 to ask for 32 bytes.
    /// </summary>
    public const int keysize = 256;

    private static string KEY => BuildSettings.Current.KEY;

    /// <summary>
    /// AES needs exactly 16 bytes here, counted after UTF-8 encoding; another length makes both
    /// directions fail and return null.
    /// </summary>
    private static byte[] InitVector => Encoding.UTF8.GetBytes(BuildSettings.Current.initVector);

    /// <summary>Null, with the reason logged, when it cannot be done.</summary>
    public static string? EncryptString(string plainText, string passPhrase) =>
        Encrypt(Encoding.UTF8.GetBytes(plainText), passPhrase);

    /// <inheritdoc cref="EncryptString"/>
    public static string? DecryptString(string cipherText, string passPhrase)
    {
        try
        {
            using var cipher = CipherFor(passPhrase);
            // Malformed Base64 raises FormatException and a failed decryption
            // CryptographicException; both end as null.
            return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(cipherText), InitVector));
        }
        catch (Exception error) when (IsCipherError(error))
        {
            Log.Info(error.Message);
            return null;
        }
    }

    private static string? Encrypt(ReadOnlySpan<byte> plain, string passPhrase)
    {
        try
        {
            using var cipher = CipherFor(passPhrase);
            return Convert.ToBase64String(cipher.EncryptCbc(plain, InitVector));
        }
        catch (Exception error) when (IsCipherError(error))
        {
            Log.Info(error.Message);
            return null;
        }
    }

    private static Aes CipherFor(string passPhrase)
    {
        // Changing how the key is derived would make profiles already written unreadable. The
        // caller owns the returned cipher and disposes of it.
        using var keys = new PasswordDeriveBytes(passPhrase, null);
        var cipher = Aes.Create();
        cipher.Key = keys.GetBytes(keysize / 8);
        return cipher;
    }

    /// <summary>
    /// Other exceptions are not caught and reach the caller.
    /// </summary>
    private static bool IsCipherError(Exception error) => error is CryptographicException or FormatException or ArgumentException;
}
