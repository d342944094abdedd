/*
 * Counts the taps on the gift box and pays through the service once it has opened. With TapsToOpen
 * at 3, taps 1 and 2 play the tap animation and the third opens the box.
 */
using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Progression.StarterBonus;

public sealed class StarterBonusPresenter : Presenter<StarterBonusWindow, StarterBonusModel>
{
    private int _taps;

    public void OnGiftTapped()
    {
        _taps++;
        (_taps < Model.TapsToOpen ? View.PlayTapAsync() : OpenGiftAsync()).Forget();
    }

    protected override void OnInitialize(StarterBonusWindow view)
    {
        if (Model.Wrapping is { } wrapping)
            view.SetWrapping(wrapping);
    }

    private async FrameTask OpenGiftAsync()
    {
        // Comes before the await, since a further tap would still meet the count and start a
        // second opening.
        View.SetGiftInteractable(false);
        await View.PlayOpenAsync();

        // A window that went with its scene leaves the gift pending, to be offered again.
        if (!View.Exists())
            return;
        View.CloseWindow();
        User.Require<StarterBonusService>().OnGiftOpened();
    }
}
