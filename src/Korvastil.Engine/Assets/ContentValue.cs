namespace Korvastil.Engine.Assets;

/// <summary>A string, object or asset that was read from content, with where it stood.</summary>
/// <param name="IsTerm">It was read for a member marked with <see cref="TermAttribute"/>.</param>
public readonly record struct ContentValue(object Value, ContentPlace Place, bool IsTerm);
