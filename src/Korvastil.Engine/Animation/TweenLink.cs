namespace Korvastil.Engine.Animation;

/// <summary>What, in the life of the node it is linked to, kills a tween.</summary>
public enum TweenLink
{
    KillOnDestroy,

    /// <summary>The node is destroyed, or is found inactive when tweens next advance.</summary>
    KillOnDisable,
}
