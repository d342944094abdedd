namespace Korvastil.Game.Core.Presentation;

public interface IPresenter
{
    void Initialize(IView view);
}

/// <summary>The logic between a view and its model. The view owns it, and disposes it when it is destroyed.</summary>
public class Presenter<TView, TModel> : IPresenter, IDisposable where TView : class, IView where TModel : class, IModel, new()
{
    protected TView View { get; private set; } = null!;

    protected TModel Model { get; private set; } = null!;

    /// <summary>Ended by <see cref="Dispose"/>.</summary>
    protected Subscriptions Subscriptions { get; } = new();

    public virtual void Initialize(IView view) => Initialize(view, null);

    /// <summary>With no model it makes a new one.</summary>
    public void Initialize(IView view, IModel? model)
    {
        View = (TView)view;
        Model = (TModel?)model ?? new TModel();
        OnInitialize(View);
    }

    /// <summary>Initialises it, and returns it for the view to dispose.</summary>
    public IDisposable Presenting(TView view, TModel model)
    {
        Initialize(view, model);
        return this;
    }

    public virtual void Dispose()
    {
        Subscriptions.Dispose();
        OnDispose();
    }

    protected virtual void OnInitialize(TView view)
    {
    }

    protected virtual void OnDispose()
    {
    }
}
