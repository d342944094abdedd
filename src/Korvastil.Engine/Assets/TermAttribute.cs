namespace Korvastil.Engine.Assets;

/// <summary>This string, or each string of this list, is a term: the content check requires it of the language tables.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TermAttribute : Attribute;
