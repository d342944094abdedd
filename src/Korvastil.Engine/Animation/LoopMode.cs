namespace Korvastil.Engine.Animation;

public enum LoopMode
{
    /// <summary>Every cycle starts from the beginning.</summary>
    Restart,

    /// <summary>Every second cycle plays backwards, so there and back counts as two.</summary>
    Yoyo,

    /// <summary>Every cycle goes on from where the last one ended. A sequence restarts instead.</summary>
    Incremental,
}
