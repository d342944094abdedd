namespace Korvastil.Engine.Input;

/// <summary>Finds and calls the components that handle input. A handler that throws is logged, and input goes on.</summary>
internal static class Handlers
{
    /// <summary>The node itself or its nearest ancestor that has a running <typeparamref name="T"/>.</summary>
    public static Node? Find<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T)
                    return node;
            }
        }
        return null;
    }

    public static void Send<T, TValue>(Node? node, TValue value, Action<T, TValue> call)
    {
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T handler)
                Call(handler, value, call);
        }
    }

    public static void Call<T, TValue>(T handler, TValue value, Action<T, TValue> call)
    {
        try
        {
            call(handler, value);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
