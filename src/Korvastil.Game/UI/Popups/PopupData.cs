/*
 * Describes what a popup shows and ties each kind of content to one PopupType. Each sealed record
 * passes its own type to the base, so a request's type follows from its data, and PopupService
 * uses it to pick the strategy that reads that record.
 */
namespace Korvastil.Game.UI.Popups;

public enum PopupType
{
    Text = 0,
    IconText = 1,

    /// <summary>Reserved: it has neither data nor a template.</summary>
    Icon = 2,

    IconTextList = 3,
}

/// <summary>What a popup shows.</summary>
public abstract record PopupData(PopupType Type);

public sealed record TextPopupData(string Message) : PopupData(PopupType.Text);

public sealed record IconTextPopupData(string Message, Sprite? Icon) : PopupData(PopupType.IconText);

public sealed record IconTextListPopupData(IReadOnlyList<IconTextListItemData> Items) : PopupData(PopupType.IconTextList);

public readonly record struct IconTextListItemData(Sprite? Icon, string? Text);
