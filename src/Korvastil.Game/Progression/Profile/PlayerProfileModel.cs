using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Progression.Profile;

public sealed class PlayerProfileModel : Model, IWindowIntent
{
    public WindowType Target => WindowType.PlayerProfile;

    public string CurrentName { get; init; } = "";

    /// <summary>Called as the window closes, with the avatar and the frame chosen in it.</summary>
    public Action<PlayerProfileItemData?, PlayerProfileItemData?>? OnHide { get; init; }
}
