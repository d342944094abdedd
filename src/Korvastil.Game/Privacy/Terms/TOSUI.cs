using Korvastil.Engine.Device;
using Korvastil.Engine.Input;
using Korvastil.Game.Core.Tools;

namespace Korvastil.Game.Privacy.Terms;

/// <summary>
/// Asks the player to accept the terms of service, unless this version has been accepted. The first label below it may hold
/// links, and the first button accepts.
/// </summary>
public sealed class TOSUI : Component, IPointerClickHandler
{
    public const string TOSTag = "TOS";

    private SaveManager? _saveManager;
    private TOSData? _tosData;

    public event Action? OnAccept;

    public bool CheckOnStart { get; init; } = true;

    public int TosVersion { get; init; } = 1;

    /// <summary>The labels whose links can be clicked.</summary>
    public List<Label> Texts { get; init; } = [];

    /// <summary>Each is opened by the link whose id is its name.</summary>
    public IReadOnlyList<Node> Popups { get; init; } = [];

    /// <summary>Shows or hides the panel, and says whether it is shown.</summary>
    public bool Init()
    {
        if (Node.GetInChildren<Label>() is { } text && !Texts.Contains(text))
            Texts.Add(text);
        if (Node.GetInChildren<Button>() is { } accept)
        {
            accept.Clicked -= OnAcceptClick;
            accept.Clicked += OnAcceptClick;
        }

        foreach (var popup in Popups)
            popup.Active = false;

        _saveManager = User.Get<SaveManager>();
        _tosData = _saveManager is null ? null : _saveManager.GetSerializableValue<TOSData>(TOSTag) ?? new TOSData();
        return Node.Active = _tosData?.CheckTOSVersion(TosVersion) ?? true;
    }

    /// <summary>Opens the popup of that name; any other id is taken for a web address.</summary>
    public void OpenLink(string linkId)
    {
        if (Popups.FirstOrDefault(popup => popup.Name == linkId) is { } named)
            named.Active = true;
        else
            Links.Open(linkId);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var point = InputWrapper.GetTouch(0).Position;
        foreach (var text in Texts)
        {
            if (text.LinkAt(point) is { } linkId)
                OpenLink(linkId);
        }
    }

    public void OnAcceptClick()
    {
        _tosData?.ConfirmTOSVersion(TosVersion);
        _saveManager?.SetSerializableValue(TOSTag, _tosData);
        Node.Active = false;
        OnAccept?.Invoke();
    }

    protected override void OnWake() => User.Register(this);

    protected override void OnStart()
    {
        if (CheckOnStart)
            Init();
    }

    protected override void OnDestroy() => User.Unregister(this);
}
