/*
 * The set-up, press and listener steps that ChangeStateButton implements.
 */
namespace Korvastil.Game.Hud.Buttons;

public interface IButton
{
    void OnBuild();

    void OnClick();

    void AddEventListeners();

    void RemoveEventListeners();
}
