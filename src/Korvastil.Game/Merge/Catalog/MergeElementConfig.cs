namespace Korvastil.Game.Merge.Catalog;

/// <summary>One kind of board item.</summary>
public sealed class MergeElementConfig : Asset
{
    public const string DEFAULT_TERM_PREFIX = "Core/";
    public const string CHEST_TERM_PREFIX = "Core/Chest/";

    /// <summary>Its identity in saves, orders, rewards and analytics: the name of its file.</summary>
    public string ID => Name;

    public ElementType Type { get; init; }

    public required ElementCommonSettings CommonSettings { get; init; }

    /// <summary>Absent on an item that produces nothing.</summary>
    public ElementGeneratorSettings? GeneratorSettings { get; init; }

    public Sprite ElementIcon => CommonSettings.Icon;

    /// <summary>The term of the name that the player sees.</summary>
    public string NameTerm => (GeneratorSettings is { IsChest: true } ? CHEST_TERM_PREFIX : DEFAULT_TERM_PREFIX) + ID;

    /// <summary>What it does when it is used; null unless it is a consumable.</summary>
    public ConsumableSettings? Consumable => CommonSettings.IsConsumable ? CommonSettings.ConsumableSettings : null;
}
