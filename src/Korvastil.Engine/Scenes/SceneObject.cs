using System.Diagnostics.CodeAnalysis;

namespace Korvastil.Engine.Scenes;

/// <summary>What nodes and components share: a life that ends with <see cref="Destroy"/>.</summary>
public abstract class SceneObject
{
    private CancellationTokenSource? _lifetime;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Cancelled when this is destroyed. Pass it to waits; register clean-up on it.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    /// <summary>Destroys this at the end of the frame; until then it works as before. Calling it again does nothing.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
            App.State<Lifecycle>().ScheduleDestruction(this);
    }

    internal abstract void DestroyNow();

    private protected void EndLifetime()
    {
        IsDestroyed = true;
        try
        {
            _lifetime?.Cancel();
        }
        catch (AggregateException exception)
        {
            Log.Exception(exception);
        }
    }
}

public static class SceneObjectExtensions
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? value) => value is { IsDestroyed: false };

    /// <summary>The value, or null once it has been destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? value) where T : SceneObject => value.Exists() ? value : null;
}
