using Korvastil.Game.Merge.Catalog;

namespace Korvastil.Game.Events;

/// <summary>An event's item, and the ordinary item that it becomes when the event ends.</summary>
public sealed record MergeElementExchangePair(MergeElementConfig From, MergeElementConfig To);
