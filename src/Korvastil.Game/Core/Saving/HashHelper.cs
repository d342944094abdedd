/*
 * Computes text digests by a chosen algorithm and tells how long they are, with both answers drawn
 * from one table so that they agree.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvastil.Game.Core.Saving;

public enum HashType
{
    NONE,
    MD5,
    SHA1,
    SHA256,
    SHA384,
    SHA512,
}

public static class HashHelper
{
    /// <summary>The digest of the text's UTF-8 bytes in lower-case hexadecimal; with <see cref="HashType.NONE"/>, the text.</summary>
    public static string ComputeHash(string input, HashType type) => type == HashType.NONE
        ? input
        : Convert.ToHexStringLower(CryptographicOperations.HashData(Describe(type).Algorithm, Encoding.UTF8.GetBytes(input)));

    /// <summary>
    /// Throws for NONE, which has no fixed length, although ComputeHash accepts it.
    /// </summary>
    public static int GetHashLength(HashType type) => Describe(type).Length;

    /// <summary>
    /// The length counts hexadecimal characters, two for each byte: SHA256 has 32 bytes and so 64
    /// characters.
    /// </summary>
    private static (HashAlgorithmName Algorithm, int Length) Describe(HashType type) => type switch
    {
        HashType.MD5 => (HashAlgorithmName.MD5, 32),
        HashType.SHA1 => (HashAlgorithmName.SHA1, 40),
        HashType.SHA256 => (HashAlgorithmName.SHA256, 64),
        HashType.SHA384 => (HashAlgorithmName.SHA384, 96),
        HashType.SHA512 => (HashAlgorithmName.SHA512, 128),
        _ => throw new ArgumentOutOfRangeException(nameof(type), "Undefined algorithm"),
    };
}
