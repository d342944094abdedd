namespace Korvastil.Engine.Assets;

/// <summary>
/// Data read from a JSON file under content/data, and shared by everything in a game that names that file. Its settable
/// properties are the file's members; <see cref="Assets"/> describes how each kind of value is written.
/// </summary>
public abstract class Asset
{
    /// <summary>The file's name without folder or extension. An asset written inline may give one as "Name".</summary>
    public string Name { get; init; } = "";

    public override string ToString() => Name;

    /// <summary>
    /// Runs once, when this and all it refers to have their members, and after the hooks of those assets unless they refer
    /// back to this one. An exception is reported as a fault of the file.
    /// </summary>
    protected internal virtual void OnLoaded() { }
}
