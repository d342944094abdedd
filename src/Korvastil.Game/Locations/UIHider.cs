namespace Korvastil.Game.Locations;

/// <summary>Switches parts of the interface off, and later puts them back as they were.</summary>
public sealed class UIHider(params IReadOnlyList<Node> uiToHide)
{
    private readonly List<bool> _uiSavedState = [];
    private bool _visible = true;

    public void Hide(bool saveState)
    {
        if (saveState)
        {
            _uiSavedState.Clear();
            _uiSavedState.AddRange(uiToHide.Select(node => node.Active));
        }
        uiToHide.SetActive(false);
    }

    /// <summary>Hides, and saves the states unless some are still waiting to be restored.</summary>
    public void HideKeepingFirstStates() => Hide(saveState: _uiSavedState.Count == 0);

    /// <param name="forced">Switches everything on, whatever was saved.</param>
    public void Show(bool forced)
    {
        for (var i = 0; i < uiToHide.Count; i++)
            uiToHide[i].Active = forced || i >= _uiSavedState.Count || _uiSavedState[i];
        _uiSavedState.Clear();
    }

    public void SetVisible(bool visible)
    {
        if (visible)
            Show(forced: true);
        else
            Hide(saveState: _visible);
        _visible = visible;
    }
}
