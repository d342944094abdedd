namespace Korvastil.Game.Locations.Questing;

/// <summary>A thing of the story, which a dialogue line can show.</summary>
public sealed class InventoryItem : Asset
{
    public Sprite? Icon { get; init; }
    public Sprite? IconWindow { get => field ?? Icon; init; }

    /// <summary>What the player would call it, as opposed to the asset's own name.</summary>
    public string ItemName { get; init; } = "";

    public string Description { get; init; } = "";
    public string OnAddToInventoryTrigger { get => Triggers.OrDefaultFor(field, Name); init; } = "";
    public string CustomWindowTitle { get; init; } = "";
    public Vector2 ParticlesShift { get; init; }
    public IReadOnlyList<InventoryItem> AdditionalItems { get; init; } = [];
    public InventoryItem? ReplaceItem { get; init; }
}
