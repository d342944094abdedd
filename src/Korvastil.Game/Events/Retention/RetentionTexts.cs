/*
 * Builds text keys from a line's id and looks them up, where Title and Tab share a key but only
 * Title falls back to the id when there is no text.
 */
namespace Korvastil.Game.Events.Retention;

public static class RetentionTexts
{
    public static string IntroDescription => Texts.Of("EventCenter/RetentionEvent/Description", fallback: "");

    public static string NameTerm(string? lineId) => $"Core/{lineId}";

    public static string DescriptionTerm(string? lineId) => $"EventCenter/Retention/{lineId}/Description";

    public static string Title(string? lineId) => Texts.Of(NameTerm(lineId), fallback: lineId ?? "");

    public static string Tab(string? lineId) => Texts.Of(NameTerm(lineId), fallback: "");

    public static string Description(string? lineId) => Texts.Of(DescriptionTerm(lineId), fallback: "");
}
