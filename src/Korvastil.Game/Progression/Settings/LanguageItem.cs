/*
 * Shows one language as a row that can be picked. When its toggle is turned on, the row only sends
 * a message; LanguageSettingsPresenter changes the language and then calls SetSelected on its
 * rows.
 */
namespace Korvastil.Game.Progression.Settings;

public sealed class LanguageItem : Component
{
    public required Toggle Toggle { get; init; }
    public required Label Label { get; init; }
    public required Node SelectedArea { get; init; }

    public LanguageItemData? Data { get; private set; }

    public void Init(LanguageItemData data, ToggleGroup toggleGroup, bool isSelected)
    {
        Data = data;
        Toggle.Group = toggleGroup;
        Label.Text = data.NativeName;
        SetSelected(isSelected);
        // Subscribed after the first state is set, so that setting up a row isn't taken for a
        // pick.
        Toggle.ValueChanged += OnToggled;
    }

    public void SetSelected(bool isSelected)
    {
        Toggle.SetIsOnWithoutNotify(isSelected);
        SelectedArea.Active = isSelected;
    }

    private void OnToggled(bool isOn)
    {
        if (isOn && Data is not null)
            Bus.Send(CustomEventType.SettingsLanguageSelected, new SettingsLanguageSelectedMessage { Language = Data });
    }
}
