namespace Korvastil.Game.Core.States;

public sealed class StartScenarioSaveData
{
    /// <summary>The intro has been watched to its end.</summary>
    public bool FirstVideo;

    /// <summary>A location has been entered at least once.</summary>
    public bool FirstPlay;
}
