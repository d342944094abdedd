/*
 * Names the feels to ask for: three outcomes, then four plain taps.
 */
namespace Korvastil.Game.UI.Haptics;

public enum HapticType
{
    Warning,
    Failure,
    Success,
    Light,
    Medium,
    Heavy,
    Selection,
}
