/*
 * Holds the journal's controls and runs its help popup, while Present leaves chapters, gifts and
 * reward popups to a new JournalWindowPresenter.
 */
using Korvastil.Game.UI.Popups;

namespace Korvastil.Game.Progression.Journal;

public sealed class JournalWindow : PresentedWindow<JournalWindowModel>
{
    public required JournalChapterListView ChapterList { get; init; }
    public required JournalChapterPageView ChapterPage { get; init; }
    public required Node HelpPopup { get; init; }
    public required Button HelpButton { get; init; }
    public required Button HelpCloseButton { get; init; }
    public PopupDirection PopupDirection { get; init; } = PopupDirection.Down;
    public float PopupOffset { get; init; } = 50;

    public override string Id => "Journal";

    protected override IDisposable Present(JournalWindowModel model)
    {
        CloseButton.Clicked += CloseWindow;
        HelpButton.Clicked += ShowHelp;
        HelpCloseButton.Clicked += () => HelpPopup.Active = false;
        // Hidden before the presenter starts, so the window opens without the help even if the
        // layout left it active.
        HelpPopup.Active = false;
        return new JournalWindowPresenter().Presenting(this, model);
    }

    private void ShowHelp()
    {
        // Popups already showing are removed first, so that none stays up beside the help.
        User.Require<PopupService>().RemoveAll();
        HelpPopup.Active = true;
    }
}
