namespace Korvastil.Game.UI.Animations;

public enum FadeTargetType
{
    /// <summary>The alpha of one graphic's colour.</summary>
    Graphic = 0,

    /// <summary>The alpha of an opacity group, which dims a whole subtree.</summary>
    CanvasGroup = 1,
}
