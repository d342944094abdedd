using Newtonsoft.Json.Linq;

namespace Korvastil.Engine.Assets;

/// <summary>A value in a content file.</summary>
public readonly record struct ContentPlace(string File, JToken Json)
{
    /// <summary>For a dictionary key, which is no value of the file's tree: the entry that it names.</summary>
    internal JProperty? Owner { get; init; }

    public ContentFault Fault(string message) => new(File, (Owner ?? Json).Path, message);

    internal ContentPlace At(JToken json) => new(File, json);
}
