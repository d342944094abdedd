/*
 * Shows a row of chapter icons from a pool and passes their taps on with the chapter's index. Show
 * refills the icons and then marks the selected one, while SetSelected moves the mark alone.
 */
namespace Korvastil.Game.Progression.Journal;

public sealed class JournalChapterListView : Component
{
    public event Action<int>? OnChapterSelect;

    public event Action<int, Node>? OnGiftTap;

    public required Node Content { get; init; }
    public required Template<JournalChapterIconView> IconPrefab { get; init; }

    private ComponentPool<JournalChapterIconView> Icons => field ??= new(CreateIcon, Content);

    public void Show(IReadOnlyList<JournalChapterProgress> chapters, int selected)
    {
        Icons.ShowOnly(chapters.Count, (icon, index) => icon.Fill(chapters[index]));
        SetSelected(selected);
    }

    public void SetSelected(int selected)
    {
        foreach (var (index, icon) in Icons.Items.Index())
            icon.SetSelected(index == selected);
    }

    /// <summary>
    /// Subscribes where the icon is made and not in Show, as refilling would otherwise add a
    /// handler each time.
    /// </summary>
    private JournalChapterIconView CreateIcon()
    {
        var icon = IconPrefab.Create();
        icon.OnSelect += index => OnChapterSelect?.Invoke(index);
        icon.OnGiftTap += (index, button) => OnGiftTap?.Invoke(index, button);
        return icon;
    }
}
