namespace Korvastil.Game.UI.Animations;

public interface IResettableAnimation
{
    /// <summary>Puts the target at once into the pose that the animation starts from.</summary>
    void ResetToStart();
}
