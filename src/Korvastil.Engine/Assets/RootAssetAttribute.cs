namespace Korvastil.Engine.Assets;

/// <summary>
/// Says that code loads this path, or this folder ("Locations/*"), as the marked <see cref="Asset"/> class. On any other class
/// it names a file which that class reads as text. The content check starts from these, and reports files it cannot reach.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class RootAssetAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
