using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Economy.Energy;

/// <summary>
/// What the three energy windows share: a close button, and a presenter that lives from the intent to the window's end.
/// </summary>
public abstract class EnergyWindowBase<TModel> : BaseWindow, IView, IWindowWithIntent where TModel : Model
{
    private IDisposable? _presenter;

    public required Button CloseButton { get; init; }

    public void ApplyIntent(IWindowIntent intent)
    {
        if (intent is TModel model)
            _presenter = Present(model);
    }

    // A countdown or a late purchase may close it while another window lies on top.
    public override void CloseWindow() => User.Require<WindowManager>().Close(this).Forget();

    void IView.Initialize()
    {
    }

    /// <summary>Creates and initialises the presenter.</summary>
    protected abstract IDisposable Present(TModel model);

    protected override void OnDestroy()
    {
        _presenter?.Dispose();
        _presenter = null;
    }
}
