namespace Korvastil.Game.Privacy;

/// <summary>One row of the consent window. The fallbacks are shown when their terms are missing.</summary>
/// <param name="AlwaysOn">The purpose is always granted, and its switch is locked.</param>
public sealed record ConsentPurposeDefinition(
    ConsentPurpose Purpose,
    bool AlwaysOn = false,
    [property: Term] string LabelTerm = "",
    string LabelFallback = "",
    [property: Term] string DescriptionTerm = "",
    string DescriptionFallback = "");
