namespace Korvastil.Game.Orders.RaveReview;

public enum RaveReviewRoundType
{
    Normal = 0,
    Super = 1,
}

public sealed class RaveReviewSaveData
{
    public bool IsActivated;
    public bool IsClaimable;
    public int Round;
    public RaveReviewRoundType RoundType;
    public int NormalRoundsSinceSuper;
    public long SuperExpiryUnix;
    public bool IsIntroPending;
    public List<string> PendingRewards = [];
    public List<string> PendingBonusRewards = [];
}
