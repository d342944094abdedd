/*
 * Selects the axis along which a progress bar grows and its markers are spaced.
 */
namespace Korvastil.Game.UI.Progress;

public enum Orientation
{
    Horizontal = 0,
    Vertical = 1,
}
