using Korvastil.Engine.Drawing;
using Korvastil.Game.Hud;
using Korvastil.Game.Merge;
using Korvastil.Game.Merge.Elements;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay;

/// <summary>
/// Moves that never wait for their target, since a window may open over it at any time. One that can't be made answers false,
/// and the player looks again.
/// </summary>
internal static class Gestures
{
    private const double LongFrameSeconds = 0.25;
    private const int DragFrames = 3;

    extension(GameDriver game)
    {
        /// <summary>Lets time pass in few, long frames.</summary>
        public void Pause(double seconds)
        {
            for (var passed = 0.0; passed < seconds; passed += LongFrameSeconds)
                game.StepFor(LongFrameSeconds);
        }

        public bool TryClick(Node? target)
        {
            if (target is null || !game.IsReachable(target))
                return false;
            game.Click(target.ScreenRect.Center);
            return true;
        }

        public bool TryClick(HUDPanelItemType type) =>
            game.TryClick(Scene.FindAll<HUDElement>().Find(element => element.ItemType == type)?.PointTarget);

        /// <summary>The first tap on an item selects it, and the next ones use it.</summary>
        public bool TryTap(BoardElement? item) => item is not null && game.TryClick(game.Board.Cells[item.LogicPosition].Node);

        public bool TryDrag(BoardElement item, BoardElement onto) => game.TryDrag(item, onto.LogicPosition);

        public bool TryDrag(BoardElement item, GridPoint to)
        {
            if (!game.IsReachable(game.Board.Cells[item.LogicPosition].Node))
                return false;
            game.Drag(game.Cell(item.LogicPosition), game.Cell(to), DragFrames);
            return true;
        }
    }
}
