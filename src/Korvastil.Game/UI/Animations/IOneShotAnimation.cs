namespace Korvastil.Game.UI.Animations;

public interface IOneShotAnimation
{
    /// <summary>Plays the controller's single animation from its start.</summary>
    FrameTask PlayAsync();
}
