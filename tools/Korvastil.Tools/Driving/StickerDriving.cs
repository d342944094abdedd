using Korvastil.Engine.Drawing;
using Korvastil.Game.Core;
using Korvastil.Game.Core.Saving;
using Korvastil.Game.Core.States;
using Korvastil.Game.Economy.Rewards;
using Korvastil.Game.Events;
using Korvastil.Game.Events.Stickers;
using Korvastil.Game.Events.Stickers.Album;
using Korvastil.Game.Events.Stickers.Opening;
using Korvastil.Game.Hud;
using Korvastil.Game.Merge.Pool;
using Korvastil.Game.UI.Windows;

namespace Korvastil.Tools.Driving;

public static class StickerDriving
{
    /// <summary>Has the album's stickers that fit already unlocked.</summary>
    public static GameSetup WithStickers(this GameSetup setup, Func<StickerConfig, bool> fits) => setup.Then(() =>
    {
        if (!User.Require<EventCenter>().TryFindCustomLogic<Stickers>(out var logic, out _) || logic.Album is not { } album)
            throw new JourneyException("No event has an album.");
        var data = new StickersData();
        data.CheckId(album.Name);
        foreach (var sticker in album.Pages.SelectMany(page => page.Stickers).Where(fits))
            data.Unlock(sticker.Name);
        User.Require<SaveManager>().SetSerializableValue(Stickers.StickersDataTag, data);
    });

    extension(GameDriver game)
    {
        public Stickers Stickers => User.Require<Stickers>();

        public int StickerCount => game.Stickers.GetAlbumCompleted(game.Stickers.Album);

        public void WinPack(string itemId) => new RewardModel(RewardType.MergeItem, itemId, 1).ApplyReward("test");

        public void TapPool() => game.Click(game.Find<PoolItemsView>().PickButton);

        /// <summary>Waits for the window of an opened pack, and until it may be closed.</summary>
        public StickersOpenPackWindow WatchPackOpen()
        {
            var window = game.WaitForWindow<StickersOpenPackWindow>();
            game.WaitUntil(() => window.TapToContinue.Active);
            return window;
        }

        /// <summary>Closes one of the album's windows, and waits until it has gone.</summary>
        public void Leave(StickersWindowBase window)
        {
            game.Click(window.ButtonClose);
            game.WaitUntil(() => window.IsDestroyed);
        }

        /// <summary>Clicks through an opened pack and all that follows it, and lists the windows that followed.</summary>
        public List<string> ReadPack()
        {
            game.Leave(game.WatchPackOpen());
            List<string> followUps = [];
            while (User.Require<WindowManager>().Top is StickersChainWindow)
            {
                var window = game.WaitForWindow<StickersChainWindow>();
                followUps.Add(window.Id);
                game.Leave(window);
            }
            return followUps;
        }

        /// <summary>Goes to town, if the player isn't there, and opens the album from the HUD.</summary>
        public StickersAlbumWindow OpenAlbum()
        {
            if (!User.Require<StateMachineScene>().IsInState<LocationState>())
            {
                game.Click(game.HudItem(HUDPanelItemType.ChangeStateToLocation));
                game.WaitForState<LocationState>();
            }
            game.Click(game.HudItem(HUDPanelItemType.OpenStickers));
            return game.WaitForWindow<StickersAlbumWindow>();
        }

        /// <summary>Opens a page from the album's overview, and waits until the book is at rest.</summary>
        public StickersPageWindow OpenPage(string name)
        {
            game.Click(game.Find<StickerPagePreview>(preview => preview.Page?.Name == name));
            game.RunFor(0.5);
            return game.Find<StickersPageWindow>();
        }

        public StickerOnPage Sticker(string name) => game.Find<StickerOnPage>(view => view.Name == name);

        /// <summary>Drags so that the joker, which rides above the pointer, ends on that sticker.</summary>
        public void DropJokerOn(string name)
        {
            var joker = game.Find<StickerJokerButton>();
            var lift = joker.Node.ToScreen(joker.DragLift) - joker.Node.ToScreen(Vector2.Zero);
            game.Drag(joker, game.Sticker(name).ImageRect.ScreenRect.Center - lift);
        }
    }
}
