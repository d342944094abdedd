/*
 * Names what a stored decision is made of; Unknown is zero, so a purpose without an entry reads as
 * undecided.
 */
namespace Korvastil.Game.Privacy;

public enum ConsentPurpose
{
    Analytics = 0,
    AdsPersonalization = 1,
    Essential = 2,
}

public enum ConsentState
{
    Unknown = 0,
    Granted = 1,
    Denied = 2,
}

/// <summary>Where a decision came from.</summary>
public enum ConsentSource
{
    None = 0,
    Explicit = 1,
    NotRequired = 2,
    CertifiedCmp = 3,
}
