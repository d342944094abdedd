namespace Korvastil.Game.Hud;

/// <summary>The standard places of the HUD, in the order in which they are filled.</summary>
public enum ContainerHudType
{
    TopLeft = 0,
    TopRight = 1,
    TopCenter = 2,
    BottomCenter = 3,
    Left = 4,
    Right = 5,
    Center = 6,
    BottomRight = 7,
    ENDOFLIST = 8,
}
