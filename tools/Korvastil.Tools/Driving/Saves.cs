using Korvastil.Game.Core;
using Korvastil.Game.Core.States;

namespace Korvastil.Tools.Driving;

/// <summary>The usual starting points.</summary>
public static class Saves
{
    /// <summary>An empty data directory.</summary>
    public static GameSetup None => new();

    /// <summary>On the board, with the intro and every lesson behind the player.</summary>
    public static GameSetup FreePlay => None.Then(() => User.Require<StateMachineScene>().ScenarioSaveData.FirstVideo = true);
}
