/*
 * Shows one chapter: its title above either a grid of section cards or a notice that it is locked.
 * Show picks between the two by the chapter's state and fills cards from a pool. Taps on locked
 * sections and on milestones come up from the cards and are passed on.
 */
namespace Korvastil.Game.Progression.Journal;

public sealed class JournalChapterPageView : Component
{
    private const string CHAPTER_NUMBER_KEY = "Journal/UI/ChapterNumber";
    private const string CHAPTER_TITLE_KEY = "Journal/UI/ChapterTitle";
    private const string CHAPTER_NUMBER_FALLBACK = "{[NUMBER]}";
    private const string CHAPTER_TITLE_FALLBACK = "{[NUMBER]}: {[TITLE]}";
    /// <summary>
    /// The parameter names must match the placeholders in the texts, such as {[NUMBER]}.
    /// </summary>
    private const string NUMBER_PARAM = "NUMBER";
    private const string TITLE_PARAM = "TITLE";

    public event Action<Node>? OnLockedSectionTap;

    public event Action<JournalMilestone, Node>? OnMilestoneTap;

    public required Label Title { get; init; }
    public required Node SectionsRoot { get; init; }
    public required Node SectionsGrid { get; init; }
    public required Template<JournalSectionCardView> CardPrefab { get; init; }
    public required Node LockedRoot { get; init; }

    private ComponentPool<JournalSectionCardView> Cards => field ??= new(CreateCard, SectionsGrid);

    public void Show(JournalChapterProgress chapter)
    {
        var isLocked = chapter.State == JournalEntryState.Locked;
        // Index counts from 0, so the chapter with Index 0 is shown as number 1.
        var number = (NUMBER_PARAM, (chapter.Index + 1).ToText());
        Title.Text = isLocked
            ? Texts.Of(CHAPTER_NUMBER_KEY, CHAPTER_NUMBER_FALLBACK, number)
            : Texts.Of(CHAPTER_TITLE_KEY, CHAPTER_TITLE_FALLBACK, number, (TITLE_PARAM, Texts.Of(chapter.Config.TitleTerm)));
        SectionsRoot.Active = !isLocked;
        LockedRoot.Active = isLocked;
        // A locked chapter leaves the cards with their old content, which is out of sight because
        // their root is inactive.
        if (!isLocked)
            Cards.ShowOnly(chapter.Sections.Count, (card, index) => card.Fill(chapter.Config.Id, chapter.Sections[index]));
    }

    private JournalSectionCardView CreateCard()
    {
        var card = CardPrefab.Create();
        card.OnLockedTap += anchor => OnLockedSectionTap?.Invoke(anchor);
        card.OnMilestoneTap += (milestone, marker) => OnMilestoneTap?.Invoke(milestone, marker);
        return card;
    }
}
