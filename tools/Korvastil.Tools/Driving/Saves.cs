using Korvastil.Game.Core;
using Korvastil.Game.Core.States;
using Korvastil.Game.Tutorials;

namespace Korvastil.Tools.Driving;

/// <summary>The usual starting points.</summary>
public static class Saves
{
    /// <summary>An empty data directory.</summary>
    public static GameSetup None => new();

    /// <summary>Has answered the privacy questions, with yes, and done nothing else.</summary>
    public static GameSetup NewPlayer => None.Then(PrivacyDriving.AcceptEverything);

    /// <summary>On the board, with the intro and every lesson behind the player.</summary>
    public static GameSetup FreePlay => NewPlayer
        .Then(() => User.Require<StateMachineScene>().ScenarioSaveData.FirstVideo = true)
        .Then(EventDriving.SkipAnnouncements)
        .Then(() => User.Require<TutorialSave>().TutorialsEnabled = false);
}
