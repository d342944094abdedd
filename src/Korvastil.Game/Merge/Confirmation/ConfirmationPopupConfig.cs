/*
 * Finds the content template for a kind of question. The first entry of that type wins, and a type
 * without an entry gives null.
 */
namespace Korvastil.Game.Merge.Confirmation;

public sealed class ConfirmationPopupConfig : Asset
{
    public IReadOnlyList<ConfirmationPopupEntry> Entries { get; init; } = [];

    public Template<BaseConfirmationContent>? GetContentPrefab(ConfirmationPopupType type) =>
        Entries.FirstOrDefault(entry => entry.Type == type)?.ContentPrefab;
}

public sealed record ConfirmationPopupEntry(ConfirmationPopupType Type, Template<BaseConfirmationContent> ContentPrefab);
