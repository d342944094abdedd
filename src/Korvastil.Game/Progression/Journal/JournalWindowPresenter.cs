/*
 * Fills the journal window from a JournalProgress snapshot and answers its taps. The snapshot is
 * not live: it is taken when the window opens and again after a claim. The selected index points
 * into that snapshot's chapters, for the list and the page alike.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Progression.Rewards;
using Korvastil.Game.UI.Popups;

namespace Korvastil.Game.Progression.Journal;

public sealed class JournalWindowPresenter : Presenter<JournalWindow, JournalWindowModel>
{
    private const string SECTION_LOCKED_KEY = "Journal/UI/SectionLocked";

    private readonly JournalService _journal = User.Require<JournalService>();
    private JournalProgress _progress = new([], JournalWindowModel.CURRENT_CHAPTER);
    private int _selected;

    protected override void OnInitialize(JournalWindow view)
    {
        view.ChapterList.OnChapterSelect += SelectChapter;
        view.ChapterList.OnGiftTap += OnGiftTap;
        view.ChapterPage.OnLockedSectionTap += card => ShowPopup(new TextPopupData(Texts.Of(SECTION_LOCKED_KEY)), card);
        view.ChapterPage.OnMilestoneTap += (milestone, marker) => ShowPopup(milestone.Rewards.ToPopupData(), marker);

        _progress = _journal.BuildProgress();
        // With five chapters, 0 to 4 are taken as asked, while -1 or 5 falls back to the current
        // chapter.
        var isChapter = Model.ChapterIndex >= 0 && Model.ChapterIndex < _progress.Chapters.Count;
        _selected = isChapter ? Model.ChapterIndex : _progress.CurrentChapterIndex;
        Refresh();
        // Clears the unseen flag only; a gift that can be claimed keeps the journal's marker
        // visible.
        _journal.MarkSeen();
    }

    private void Refresh()
    {
        View.ChapterList.Show(_progress.Chapters, _selected);
        // A negative index means no chapter, and indexing with it would throw, so the page is left
        // alone.
        if (_selected >= 0)
            View.ChapterPage.Show(_progress.Chapters[_selected]);
    }

    private void SelectChapter(int index)
    {
        _selected = index;
        View.ChapterList.SetSelected(index);
        View.ChapterPage.Show(_progress.Chapters[index]);
    }

    private void OnGiftTap(int index, Node giftButton)
    {
        var chapter = _progress.Chapters[index];
        if (!chapter.CanClaimGift)
        {
            // A gift that can't be claimed shows its contents instead.
            ShowPopup(chapter.Config.Gift.ToPopupData(), giftButton);
            return;
        }

        _journal.ClaimGift(chapter, giftButton);
        // The old snapshot still offers the gift, so it is replaced before redrawing.
        _progress = _journal.BuildProgress();
        Refresh();
    }

    private void ShowPopup(PopupData data, Node anchor) => User.Require<PopupService>().Show(new PopupRequest(
        data, View.PopupDirection, anchor.ScreenRect.Center, OffsetOverride: View.PopupOffset, Layer: View.Layer));
}
