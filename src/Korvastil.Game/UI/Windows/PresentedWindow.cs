using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.UI.Windows;

/// <summary>A window whose presenter lives from the intent to the window's end. Intents of other types are ignored.</summary>
public abstract class PresentedWindow<TModel> : BaseWindow, IView, IWindowWithIntent where TModel : Model
{
    private IDisposable? _presenter;

    public required Button CloseButton { get; init; }

    public void ApplyIntent(IWindowIntent intent)
    {
        if (intent is TModel model)
            _presenter = Present(model);
    }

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
