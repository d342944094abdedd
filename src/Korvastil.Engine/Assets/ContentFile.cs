/*
 * Reads one content file through the delegate it is given, and turns a failure to read or parse it
 * into a ContentException that names the file. Bytes and text are fetched again on each call,
 * while the parsed tree is kept after the first success.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvastil.Engine.Assets;

/// <summary>One of <see cref="ContentFiles"/>; it remembers its parsed form.</summary>
internal sealed class ContentFile(string path, Func<byte[]> read)
{
    private static readonly JsonLoadSettings Strict =
        new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    public JToken Json => field ??= Parse(ReadText());

    public byte[] ReadBytes()
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(new ContentFault(path, "", failure.Message));
        }
    }

    /// <summary>
    /// GetString leaves a byte order mark in the text, so it is cut here.
    /// </summary>
    public string ReadText() => Encoding.UTF8.GetString(ReadBytes()).TrimStart('\uFEFF');

    private JToken Parse(string text)
    {
        // By default Json.NET turns strings that look like dates into date values, which the
        // readers' tests for a string would miss.
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        try
        {
            var json = JToken.Load(reader, Strict);
            while (reader.Read())
            {
                // Reading to the end makes the reader object to anything but comments after the value.
            }
            return json;
        }
        catch (JsonException failure)
        {
            throw new ContentException(new ContentFault(path, "", failure.Message));
        }
    }
}
