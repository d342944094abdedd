namespace Korvastil.Game.UI.Common;

/// <summary>Shows a kit button's state: it dips while pressed and turns grey while disabled.</summary>
public sealed class ButtonFace(Button button, Image plate, Node content, string art) : Component
{
    private const float Dip = 10;

    private readonly Vector2 _restPosition = content.AnchoredPosition;

    /// <summary>The plate's art id; the same id ending in "-pressed" is its dipped form.</summary>
    public string Art
    {
        get;
        set
        {
            field = value;
            Show(button.State);
        }
    } = art;

    protected override void OnWake()
    {
        button.StateChanged += Show;
        Show(button.State);
    }

    private void Show(ControlState state)
    {
        plate.Sprite = Sprite.Load(state switch
        {
            ControlState.Pressed => $"{Art}-pressed",
            ControlState.Disabled => "kit/button-disabled",
            _ => Art,
        });
        content.AnchoredPosition = _restPosition - new Vector2(0, state == ControlState.Pressed ? Dip : 0);
    }
}
