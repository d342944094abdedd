using Korvastil.Game.Core;
using Korvastil.Game.Core.Timing;
using Korvastil.Game.Events;
using Korvastil.Game.Events.Announcements;
using Korvastil.Game.Events.Center;
using Korvastil.Game.Hud;
using Korvastil.Game.UI.Windows;

namespace Korvastil.Tools.Driving;

public static class EventDriving
{
    extension(GameDriver game)
    {
        public EventCenter EventCenter => User.Require<EventCenter>();

        /// <summary>Opens the event centre from the HUD, on its first event.</summary>
        public EventCenterWindow OpenEventCenter()
        {
            game.Click(game.HudItem(HUDPanelItemType.EventCenterButton));
            return game.WaitForWindow<EventCenterWindow>();
        }

        /// <summary>Selects an event in the open event centre, and returns its page.</summary>
        public TPage SelectEvent<TPage>(string eventName) where TPage : EventCenterItemBig
        {
            var item = game.Find<EventCenterItemSmall>(each => each.EventConfig?.Name == eventName);
            if (item.Button.Interactable)
                game.Click(item);
            return game.Find<TPage>();
        }

        /// <summary>Clicks an event's own button on the HUD, and returns its page.</summary>
        public TPage OpenEvent<TPage>(string eventName) where TPage : EventCenterItemBig
        {
            game.Click(game.Find<EventCoreButton>(button => button.Name == eventName).Button);
            return game.Find<TPage>();
        }

        public void CloseEventCenter()
        {
            var window = game.Find<EventCenterWindow>();
            game.Click(window.ButtonClose);
            game.WaitUntil(() => window.IsDestroyed);
        }

        /// <summary>Closes every status window that is due, and lists what each one set, as "SweetSnacks Active".</summary>
        public List<string> ReadAnnouncements()
        {
            List<string> read = [];
            while (game.EventCenter.Announcer.WaitingCount > 0 || User.Require<WindowManager>().IsOpen<EventWindow>())
            {
                var window = game.WaitForWindow<EventWindow>();
                read.Add($"{window.Id} {game.EventCenter.GetStatus(window.Id)}");
                game.Click(window.CloseButton);
                game.WaitUntil(() => window.IsDestroyed);
            }
            return read;
        }
    }

    /// <summary>Gives the dated events the status that their windows would today, so that none of those opens.</summary>
    public static void SkipAnnouncements()
    {
        var center = User.Require<EventCenter>();
        var now = TimeService.UtcNow;
        foreach (var config in center.EventsConfig?.AllEvents ?? [])
        {
            if (config.ShouldBeActive(now) || config.NeedTeaser(now))
                center.SetStatus(config.Name, config.ShouldBeActive(now) ? EventStatus.Active : EventStatus.Teased);
        }
        center.Save();
    }
}
