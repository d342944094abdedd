using Korvastil.Engine.Drawing;
using Korvastil.Game.Core;
using Korvastil.Game.Core.States;
using Korvastil.Game.Hud;
using Korvastil.Game.Rooms.Carousel;
using Korvastil.Game.Rooms.Editing;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Tools.Driving;

public static class RoomDriving
{
    extension(GameDriver game)
    {
        public RoomPlacementService Room => User.Require<RoomPlacementService>();

        public RoomEditSession RoomSession => User.Require<RoomEditSession>();

        public void EnterRoom()
        {
            game.Await(User.Require<StateMachineScene>().ChangeState<RoomState>());
            game.WaitForState<RoomState>();
        }

        /// <summary>Clicks the button that starts or ends decorating, and lets the carousel fade.</summary>
        public void ToggleDecorating()
        {
            game.Click(game.HudItem(HUDPanelItemType.RoomCollectionButton));
            game.RunFor(0.25);
        }

        /// <summary>The placed copies of an item, the earliest first.</summary>
        public RoomPlacedItemData[] PlacedCopies(string itemId) => [.. game.Room.Items.Where(record => record.ItemId == itemId)];

        /// <summary>The view of an item's latest placed copy.</summary>
        public RoomItemView Furnishing(string itemId) =>
            game.Find<RoomItemView>(view => view.InstanceId == game.PlacedCopies(itemId).LastOrDefault()?.Id);

        /// <summary>Where a point of the room's own frame is on screen.</summary>
        public Vector2 RoomPoint(float x, float y) => game.Find<RoomPlacementView>().ItemsLayer.ToScreen(new Vector2(x, y));

        /// <summary>Opens the item's tab and scrolls its cell into view.</summary>
        public RoomScrollItemCell CarouselCell(string itemId)
        {
            var item = game.Room.Catalog?.GetItem(itemId) ?? throw new JourneyException($"There is no furnishing \"{itemId}\".");
            if (game.Find<RoomHUDScrollMain>().CurrentCategory != item.Category)
                game.Click(game.Find<RoomScrollCategoryButton>(tab => tab.Category == item.Category));
            var cell = game.Find<RoomScrollItemCell>(shown => shown.Config == item);
            game.ScrollTo(cell);
            return cell;
        }

        /// <summary>Lifts a copy out of the carousel and holds its middle at a screen point, without letting go.</summary>
        public void CarryFromCarousel(string itemId, Vector2 to)
        {
            var start = game.Reach(game.CarouselCell(itemId));
            game.Press(start);
            game.MoveTo(start + new Vector2(0, 40), frames: 2);
            game.MoveTo(to);
        }

        /// <summary>Drags a copy from the carousel to a screen point.</summary>
        public void Furnish(string itemId, Vector2 at)
        {
            game.CarryFromCarousel(itemId, at);
            game.Release(at);
        }
    }
}
