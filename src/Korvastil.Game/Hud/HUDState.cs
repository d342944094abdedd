namespace Korvastil.Game.Hud;

/// <summary>Which HUD a controller serves.</summary>
public enum HUDState
{
    None = 0,

    /// <summary>The merge board.</summary>
    Core = 1,

    /// <summary>A location.</summary>
    Main = 2,
    Room = 3,
    Bank = 4,
}
