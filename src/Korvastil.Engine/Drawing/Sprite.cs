namespace Korvastil.Engine.Drawing;

/// <summary>A picture that images and world sprites show.</summary>
public sealed class Sprite
{
    private Sprite(string name) => Name = name;

    /// <summary>Its art id: the path under the art folder, without the extension.</summary>
    public string Name { get; }

    public static Sprite Load(string id) => new(id);
}
