namespace Korvastil.Game.Locations;

/// <summary>The story panels that are open over a location, by name. While there is one, touch zones ignore clicks.</summary>
public sealed class MetaUI
{
    private readonly List<string> _uiOpen = [];

    /// <summary>The stack has become empty.</summary>
    public event Action? OnUIHide;

    public void PushUI(string handle)
    {
        if (!CheckUIOpen(handle))
            _uiOpen.Add(handle);
    }

    public void PopUI(string handle)
    {
        _uiOpen.Remove(handle);
        Log.Info($"User.PopUI handle = {handle} count = {_uiOpen.Count}");
        if (!IsUIOpen())
            OnUIHide?.Invoke();
    }

    /// <summary>For a panel that is being destroyed: the stack outlives the scene, and would keep its handle for ever.</summary>
    public void PopIfOpen(string handle)
    {
        if (CheckUIOpen(handle))
            PopUI(handle);
    }

    public bool IsUIOpen() => _uiOpen.Count > 0;

    public bool CheckUIOpen(string handle) => _uiOpen.Contains(handle);

    public bool ChekUIOnTop(string handle) => _uiOpen is [.., var top] && top == handle;
}
