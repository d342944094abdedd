using Korvastil.Game.Locations.Dialogues;

namespace Korvastil.Game.Locations.Questing;

/// <summary>One step of a location's story. Its name is unique over all locations.</summary>
public sealed class Quest : GraphNode
{
    public enum SwipeAllowed
    {
        No,
        Yes,
        NoWithoutLimits,
    }

    public enum CameraMovement
    {
        None,
        Instant,
        Smooth,
    }

    public enum UIShowMode
    {
        All,
        None,
    }

    public enum SaveCameraPositionMode
    {
        No,
        Yes,
    }

    public enum UsePOI
    {
        No,
        Yes,
    }

    public enum XPMode
    {
        None,
        Default,
    }

    /// <summary>Seconds between becoming active and being announced to the scene.</summary>
    public float ActivationDelay { get; init; }

    public Dialogue? Dialogue { get; init; }

    /// <summary>The last part of the term shown on its zone; see <see cref="DescriptionTerm"/>.</summary>
    public string ShortDescription { get; init; } = "";

    public QuestIcon Icon { get; init; }
    public string TouchZoneToActivate { get; init; } = "";

    /// <summary>Opens when the zone has been paid, or on the announcement if there is no zone.</summary>
    public string ZoomToOpen { get; init; } = "";

    public string DropItemTriggerToActivate { get; init; } = "";
    public string DropItemTriggerToDeactivate { get; init; } = "";
    public string CutsceneToShow { get; init; } = "";
    public SwipeAllowed IsSwipeAllowed { get; init; }
    public InventoryItem? AddItem { get; init; }
    public bool AddItemWithAnimation { get; init; } = true;
    public bool InventoryOnTheLeft { get; init; } = true;
    public InventoryItem? RemoveItem { get; init; }
    public InventoryItem? DropItem { get; init; }
    public CameraMovement NeedSetCameraPosition { get; init; }
    public Vector2 CameraPosition { get; init; }
    public UIShowMode UiShowMode { get; init; }
    public UsePOI UsePoi { get; init; } = UsePOI.Yes;

    /// <summary>When empty, the quest completes as soon as any quest is announced.</summary>
    public string CompletionTrigger { get; init; } = "";

    /// <summary>A trigger that completes this quest is not offered to those after it in graph order.</summary>
    public bool DontPassTrigger { get; init; }

    public CurrencyType ActionPriceCurrency { get; init; } = CurrencyType.Coin;
    public int ActionPriceCount { get; init; } = 1;
    public RewardsModel? Rewards { get; init; } = new();
    public XPMode XpMode { get; init; }

    public bool GivesXp => XpMode == XPMode.Default;

    public bool IsFree => ActionPriceCurrency == CurrencyType.None || ActionPriceCount <= 0;

    /// <summary>A quest that is no node of a graph, such as one that a dialogue line names.</summary>
    public static Quest CreateRuntimeQuest(string name) =>
        new() { Name = name, ActionPriceCurrency = CurrencyType.None, ActionPriceCount = 0 };

    public string DescriptionTerm(string locationName) => $"{locationName}/Quests/{ShortDescription}";

    public bool Completed(string trigger) => CompletionTrigger == trigger;

    public void GiveReward() => Rewards?.ApplyReward(ResourceConstants.QUEST);
}
