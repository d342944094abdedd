/*
 * Switches a row between its buttons and a name field, and passes clicks, renames and deletes to
 * the entry's callbacks with its argument as the key. The entry itself never changes here: a new
 * label shows only once the cheat registers its entries anew.
 */
using Korvastil.Engine.Input;

namespace Korvastil.Game.Cheats.Overlay;

/// <summary>A button that can be renamed in place, and deleted by two taps in a row.</summary>
public sealed class EditableRow(Entry entry) : Component
{
    public const string DELETE_LABEL = "Delete";
    public const string CONFIRM_DELETE_LABEL = "Sure?";

    private bool _isDeleteArmed;

    public required Button MainButton { get; init; }
    public required TextField NameInput { get; init; }
    public required Button RenameButton { get; init; }
    public required Button DeleteButton { get; init; }
    public required Label DeleteLabel { get; init; }

    protected override void OnWake()
    {
        MainButton.Clicked += () => CheatPanelScreen.InvokeEntryCallback(() => entry.ArgumentClick?.Invoke(entry.Argument));
        RenameButton.Clicked += BeginRename;
        NameInput.EditEnded += EndRename;
        DeleteButton.Clicked += OnDeleteClicked;
    }

    protected override void OnUpdate()
    {
        // Moving the focus elsewhere disarms the button, so a later single tap can't delete.
        if (_isDeleteArmed && Focus.Current != DeleteButton)
            SetDeleteArmed(false);
    }

    private void BeginRename()
    {
        ShowNameInput(true);
        // Each rename starts from the registered label, without raising a change event.
        NameInput.SetTextWithoutNotify(entry.Label);
        NameInput.BeginEditing();
    }

    private void EndRename(string enteredName)
    {
        // A row that is being rebuilt or hidden loses the focus too, and that confirms nothing.
        if (!NameInput.IsRunning)
            return;

        ShowNameInput(false);
        // An unchanged name only closes the field. An empty one is passed on, so the callback has
        // to deal with it.
        if (enteredName != entry.Label)
            CheatPanelScreen.InvokeEntryCallback(() => entry.Rename?.Invoke(entry.Argument, enteredName));
    }

    private void ShowNameInput(bool shown)
    {
        NameInput.Node.Active = shown;
        MainButton.Node.Active = RenameButton.Node.Active = DeleteButton.Node.Active = !shown;
    }

    private void OnDeleteClicked()
    {
        // The first tap turns the flag on and only asks; the second turns it off again, and that
        // is what runs the delete.
        SetDeleteArmed(!_isDeleteArmed);
        if (!_isDeleteArmed)
            CheatPanelScreen.InvokeEntryCallback(() => entry.Delete?.Invoke(entry.Argument));
    }

    private void SetDeleteArmed(bool armed)
    {
        _isDeleteArmed = armed;
        DeleteLabel.Text = armed ? CONFIRM_DELETE_LABEL : DELETE_LABEL;
    }
}
