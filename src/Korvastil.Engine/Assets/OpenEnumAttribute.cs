namespace Korvastil.Engine.Assets;

/// <summary>Content may give this enumeration as a plain number too, since most of its values have no name.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class OpenEnumAttribute : Attribute;
