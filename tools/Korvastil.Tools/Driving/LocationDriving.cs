using Korvastil.Engine.Assets;
using Korvastil.Engine.Controls;
using Korvastil.Engine.Drawing;
using Korvastil.Game.Core;
using Korvastil.Game.Core.Saving;
using Korvastil.Game.Core.States;
using Korvastil.Game.Locations;
using Korvastil.Game.Locations.Cutscenes;
using Korvastil.Game.Locations.Dialogues;
using Korvastil.Game.Locations.HiddenObjects;
using Korvastil.Game.Locations.Loading;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Zones;
using Korvastil.Game.Locations.Zooms;
using Korvastil.Game.UI.Windows;

namespace Korvastil.Tools.Driving;

public static class LocationDriving
{
    /// <summary>Starts in the quest's location, with the quests before it completed but their experience not granted.</summary>
    public static GameSetup AtQuest(this GameSetup setup, string questName) => setup.Then(() =>
    {
        var (index, scene) = Assets.LoadAll<LocationSceneData>(LocationSceneData.Pattern).Index()
            .First(entry => entry.Item.Location.FindNode(questName) is not null);
        var statuses = User.Require<LocationProgressService>().QuestStatuses;
        foreach (var quest in scene.Location.Nodes.TakeWhile(quest => quest.Name != questName))
            statuses.GetQuestStatus(quest.Name).ChangeStatus(QuestStatus.Status.Completed);

        var saves = User.Require<SaveManager>();
        saves.SetSerializableValue(Quests.QuestsTag, statuses);
        saves.SetValue(LocationProgressService.LOCATION_TAG, index + 1);
        User.Require<StateMachineScene>().ScenarioSaveData.FirstPlay = true;
    });

    extension(GameDriver game)
    {
        /// <summary>Waits until a quest is active, getting past any window that holds it up.</summary>
        public Quest ActiveQuest()
        {
            var quests = User.Require<Quests>();
            while (true)
            {
                game.WaitUntil(() => quests.GetActiveQuestId().Length > 0 || User.Require<WindowManager>().IsAnyOpen);
                game.DismissWindows();
                if (quests.Location?.FindNode(quests.GetActiveQuestId()) is { } quest)
                    return quest;
            }
        }

        /// <summary>Does what the active quest asks, until it is completed. The player must be able to pay.</summary>
        public void PlayQuest()
        {
            var (quests, quest) = (User.Require<Quests>(), game.ActiveQuest());
            if (quest.TouchZoneToActivate.Length > 0)
                game.Click(game.OpenZone().ZoneIcon);
            if (quest.ZoomToOpen.Length > 0)
                game.FinishZoom();
            if (quest.Dialogue is not null)
                game.ReadDialogue();
            if (quest.CutsceneToShow.Length > 0)
                game.SkipCutscene();
            game.WaitUntil(() => quests.IsCompleted(quest.Name), what: $"{quest.Name} is completed");
        }

        /// <summary>Waits for an open zone, and for the camera to come to rest.</summary>
        public TouchZoneUI OpenZone()
        {
            var zone = game.Find<TouchZoneUI>();
            game.WaitForCamera();
            return zone;
        }

        public void WaitForCamera()
        {
            var follow = game.Find<FollowCamera>();
            game.WaitUntil(() => follow.Node.WorldPosition == follow.Target?.WorldPosition);
        }

        /// <summary>Clicks an object of the world, which has no rectangle to aim at.</summary>
        public void ClickInWorld(Node target) => game.Click(target.ScreenPosition);

        /// <summary>Waits until the dialogue's current line has been typed out.</summary>
        public DialoguePortraitsLineUI WaitForLine()
        {
            var dialogue = User.Require<DialogueController>();
            var line = game.Find<DialoguePortraitsLineUI>(view => view.GetText() == dialogue.TermPrefix + dialogue.GetText());
            game.WaitUntil(() => !line.IsTextRevealing);
            return line;
        }

        /// <summary>Clicks through to the end, giving the first answer to every question.</summary>
        public void ReadDialogue(Action<DialoguePortraitsLineUI>? atEachLine = null)
        {
            var panel = game.Find<DialoguePanel>(_ => User.Require<DialogueController>().IsActive);
            while (User.Require<MetaUI>().CheckUIOpen(panel.Name))
            {
                var line = game.WaitForLine();
                atEachLine?.Invoke(line);
                game.Click(line.ChoicesBlock.GetInChildren<Button>() ?? panel.ButtonNext);
            }
        }

        public Zoom WaitForZoom()
        {
            var zoom = game.Find<Zoom>();
            game.RunFor(2 * zoom.ZoomAppearTime + 0.1);
            return zoom;
        }

        /// <summary>Finds everything in a hidden-object game, or closes any other zoom.</summary>
        public void FinishZoom()
        {
            var zoom = game.WaitForZoom();
            if (zoom.Node.Get<HiddenObjectGame>() is { } search)
            {
                while (search.Slots.Select(slot => slot.Item).FirstOrDefault(item => item is not null) is { } item)
                {
                    game.ClickInWorld(item);
                    game.WaitUntil(() => search.Slots.All(slot => slot.Item != item), what: $"{item.Name} is found");
                }
            }
            else if (zoom.CloseButton is { } close)
            {
                game.Click(close);
            }
            else
            {
                game.Click(Screen.Center);
            }
            game.WaitUntil(() => !zoom.Node.Active);
        }

        public void SkipCutscene() => game.Click(game.Find<CutsceneUI>().Node.GetAllInChildren<Button>().Single());

        /// <summary>Gets past level-ups and their like, by the last button of each window.</summary>
        public void DismissWindows()
        {
            while (User.Require<WindowManager>().IsAnyOpen)
            {
                game.RunFor(0.5);
                if (Scene.FindAll<BaseWindow>().LastOrDefault() is not { } window)
                    continue;
                if (window.Node.GetAllInChildren<Button>().LastOrDefault(button => game.IsReachable(button)) is { } button)
                    game.Click(button.Node.ScreenRect.Center);
            }
        }
    }
}
