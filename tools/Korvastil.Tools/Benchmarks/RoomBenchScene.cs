using Korvastil.Engine.Input;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Benchmarks;

/// <summary>The furnished attic while decorating, with the table and what stands on it carried round in circles.</summary>
internal sealed class RoomBenchScene : IBenchScene
{
    private const float Radius = 180;

    private Vector2 _centre;

    public string Name => "room";

    public GameSetup Setup => Saves.FreePlay;

    public void Begin(GameDriver game)
    {
        game.EnterRoom();
        game.ToggleDecorating();
        _centre = game.Reach(game.Furnishing("table"));
        game.Press(_centre);
        game.MoveTo(_centre + new Vector2(Radius, 0));
    }

    public void Act(GameDriver game, int frame) => InputQueue.MoveMouse(_centre + Radius * Maths.Direction(frame * 2));
}
