namespace Korvastil.Engine.Input;

/// <summary>A component whose node's rectangle catches pointers even without a graphic that does.</summary>
public interface IHitArea
{
    bool CatchesInput => true;
}
