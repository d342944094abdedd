/*
 * Makes one move in the location per call, chosen by what is in sight: dialogue first, then a
 * zoom, then the way to the board if the story waits for it, and otherwise a zone's icon.
 */
using Korvastil.Game.Core;
using Korvastil.Game.Hud;
using Korvastil.Game.Locations.Dialogues;
using Korvastil.Game.Locations.Zones;
using Korvastil.Game.Locations.Zooms;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay;

/// <summary>Reads every line, watches every cutscene, and pays for quests until the coins run out.</summary>
internal sealed class LocationPlayer(GameDriver game, Pace pace)
{
    /// <summary>
    /// False, too, when no dialogue controller is registered.
    /// </summary>
    public static bool IsTalking => User.TryGet<DialogueController>(out var dialogue) && dialogue.IsActive;

    public void TakeTurn()
    {
        if (IsTalking)
            game.ReadDialogue(_ => game.Pause(pace.SecondsToRead()));
        else if (Scene.Find<Zoom>() is not null)
            game.FinishZoom();
        else if (Story.WaitsForBoard)
            game.TryClick(HUDPanelItemType.ChangeStateToMerge);
        else
            game.TryClick(Scene.Find<TouchZoneUI>()?.ZoneIcon.Node);
    }
}
