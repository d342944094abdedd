namespace Korvastil.Engine.Assets;

/// <summary>Something wrong in a content file; <see cref="JsonPath"/> is empty when it concerns the file as a whole.</summary>
public sealed record ContentFault(string File, string JsonPath, string Message)
{
    public override string ToString() => JsonPath.Length == 0 ? $"{File}: {Message}" : $"{File}: {JsonPath}: {Message}";
}
