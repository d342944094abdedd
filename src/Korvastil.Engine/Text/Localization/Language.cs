namespace Korvastil.Engine.Text.Localization;

/// <param name="Code">The name of its folder under content/text, such as "en".</param>
/// <param name="Name">The "Name" in that folder's language.json, such as "English".</param>
public sealed record Language(string Code, string Name);
