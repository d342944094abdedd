namespace Korvastil.Engine.Animation.Skeletal;

/// <summary>A place on a bone that shows one attachment at a time, as it is in the setup pose.</summary>
public sealed class SlotData
{
    /// <summary>The word by which an animation goes back to <see cref="Attachment"/>.</summary>
    public const string SetupAttachment = "setup";

    public required string Name { get; init; }

    /// <summary>Without one the slot sits on the skeleton's origin.</summary>
    public string? Bone { get; init; }

    public Color Color { get; init; } = Color.White;

    public Attachment? Attachment { get; init; }

    /// <summary>What animations may show in place of <see cref="Attachment"/>, by name.</summary>
    public Dictionary<string, Attachment> Swaps { get; init; } = [];

    internal Attachment? AttachmentNamed(string? name) => name switch
    {
        null => null,
        SetupAttachment => Attachment,
        _ => Swaps.GetValueOrDefault(name) ?? throw new InvalidDataException($"The slot \"{Name}\" has no swap \"{name}\"."),
    };
}
