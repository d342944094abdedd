using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Economy.Energy;

public abstract class EnergyWindowBase<TModel> : PresentedWindow<TModel> where TModel : Model
{
    // A countdown or a late purchase may close it while another window lies on top.
    public override void CloseWindow() => User.Require<WindowManager>().Close(this).Forget();
}
