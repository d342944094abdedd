/*
 * Carries a question into the popup and sends its answer over the bus. The message repeats the
 * type, element and point, so a listener can act without the model. A refusal is sent too, with
 * Confirmed false, before the window closes; a confirmation is sent after.
 */
using Korvastil.Game.Core.Presentation;
using Korvastil.Game.Merge.Elements;

namespace Korvastil.Game.Merge.Confirmation;

/// <summary>A question to the player. The answer comes as a <see cref="ConfirmationPopupMessage"/>.</summary>
public class ConfirmationPopupModel : Model, IWindowIntent
{
    public WindowType Target => WindowType.ConfirmationPopup;

    public ConfirmationPopupType PopupType { get; init; }

    public string TitleKey { get; init; } = ConfirmationPopupLocKeys.TITLE_CONFIRM;

    public string DescriptionKey { get; init; } = "";

    public BoardElement? Element { get; init; }

    public GridPoint Point { get; init; }

    public void SendAnswer(bool confirmed) => Bus.Send(
        CustomEventType.ConfirmPopupAction,
        new ConfirmationPopupMessage { PopupType = PopupType, Element = Element, Point = Point, Confirmed = confirmed });
}
