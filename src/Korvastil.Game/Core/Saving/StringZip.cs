/*
 * Packs the text of a save into one printable string and back, with a digest in front to detect
 * changes. Zip and UnzipAndVerify do the work, while GetZip and GetUnzip first classify the text
 * through GetContentType and so accept either form. The hash type isn't stored in the result, so
 * reading needs the same HashType as writing.
 */
using System.IO.Compression;
using System.Text;
using Newtonsoft.Json;

namespace Korvastil.Game.Core.Saving;

public enum ContentType
{
    Json,
    Compressed,
    Invalid,
}

/// <summary>The packed form of a save: a hexadecimal digest, then the base64 of the gzipped text that it was taken over.</summary>
public static class StringZip
{
    public static string Zip(string? str, HashType hashType)
    {
        if (string.IsNullOrEmpty(str))
            return "";
        try
        {
            var body = Compress(str);
            // The digest covers the base64 body, not the plain text, so verification must hash the
            // body as it was cut from the string.
            return Digest(body, hashType) + body;
        }
        catch (Exception exception)
        {
            throw new InvalidOperationException($"Error zip string: {exception.Message}", exception);
        }
    }

    public static string UnzipAndVerify(string? str, HashType hashType)
    {
        if (string.IsNullOrEmpty(str))
            return "";
        var length = DigestLength(hashType);
        var body = str[length..];
        var text = Decompress(body);
        // With HashType.NONE the length is 0 and both sides are empty, so this check passes for
        // any body that unpacks.
        return str[..length] == Digest(body, hashType)
            ? text
            : throw new InvalidOperationException("Data integrity check failed: hash mismatch");
    }

    /// <param name="isZip">Looks for a packed body with no digest before it.</param>
    public static ContentType GetContentType(string? str, HashType hashType, bool isZip)
    {
        if (string.IsNullOrEmpty(str))
            return ContentType.Invalid;
        var length = DigestLength(hashType);
        // Math.Min keeps the slice in range when the text is shorter than a digest; the body is
        // then empty and doesn't count as compressed.
        if (IsCompressed(isZip ? str : str[Math.Min(length, str.Length)..]))
            return ContentType.Compressed;
        return IsJson(str) ? ContentType.Json : ContentType.Invalid;
    }

    /// <summary>Packs plain JSON, and returns anything else as it is.</summary>
    public static string GetZip(string str, HashType hashType) =>
        GetContentType(str, hashType, isZip: true) == ContentType.Json ? Zip(str, hashType) : str;

    /// <summary>Unpacks a packed text, and returns anything else as it is.</summary>
    public static string GetUnzip(string str, HashType hashType) =>
        GetContentType(str, hashType, isZip: false) == ContentType.Compressed ? UnzipAndVerify(str, hashType) : str;

    private static string Digest(string body, HashType type) => type == HashType.NONE ? "" : HashHelper.ComputeHash(body, type);

    /// <summary>
    /// Must equal the character count of what Digest returns, since it decides where the body
    /// begins.
    /// </summary>
    private static int DigestLength(HashType type) => type == HashType.NONE ? 0 : HashHelper.GetHashLength(type);

    private static string Compress(string text)
    {
        using var packed = new MemoryStream();
        // The gzip stream has to be closed before ToArray, as closing writes its last block;
        // ToArray still works on the closed MemoryStream.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    private static string Decompress(string body)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(body)), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain);
        return Encoding.UTF8.GetString(plain.ToArray());
    }

    private static bool IsCompressed(string body)
    {
        try
        {
            // The base64 test comes first because FromBase64String would throw a FormatException,
            // which isn't caught here. The text "true" is valid base64 but no gzip data, so it
            // ends in the catch and can still be recognised as JSON.
            return System.Buffers.Text.Base64.IsValid(body) && Decompress(body).Length > 0;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private static bool IsJson(string text)
    {
        try
        {
            SaveJson.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
