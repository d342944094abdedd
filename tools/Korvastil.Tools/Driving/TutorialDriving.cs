using Korvastil.Engine.Drawing;
using Korvastil.Game.Core;
using Korvastil.Game.Core.States;
using Korvastil.Game.Hud;
using Korvastil.Game.Locations.Dialogues;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.Locations.Videos;
using Korvastil.Game.Privacy;
using Korvastil.Game.Tutorials;
using Korvastil.Game.Tutorials.Visuals;
using Korvastil.Game.UI.Windows;

namespace Korvastil.Tools.Driving;

/// <summary>A player who knows nothing of the lessons, and does only what the overlay points at.</summary>
public static class TutorialDriving
{
    private const int MostMoves = 1500;

    /// <summary>Long enough for a step to fade in and for its hand to appear.</summary>
    private const double GlanceSeconds = 0.45;

    private static TutorialManager Tutorial => User.Require<TutorialManager>();

    private static bool IsDialogueOpen => User.TryGet<DialogueController>(out var dialogue) && dialogue.IsActive;

    extension(GameDriver game)
    {
        public TutorialRef? ShownStep => Tutorial.ActiveStep;

        /// <summary>Whether a lesson shows a step, or waits for the player to make an order.</summary>
        public bool IsInLesson => Tutorial.IsAnyActive || Tutorial.IsHudBlocked;

        /// <summary>Makes moves until the condition holds. A player who has been locked in fails the journey.</summary>
        /// <param name="atEachStep">Runs when a step is fully shown, before its first move. It may restart the game.</param>
        public void FollowLessonsUntil(Func<bool> isDone, Action<TutorialRef>? atEachStep = null)
        {
            TutorialRef? seen = null;
            for (var moves = 0; !isDone(); moves++)
            {
                if (moves == MostMoves)
                    throw new JourneyException($"The player is stuck at or after {seen?.ToString() ?? "the start"}.");
                if (game.ShownStep is { } step && step != seen)
                {
                    seen = step;
                    game.RunFor(GlanceSeconds);
                    if (game.ShownStep == step)
                        atEachStep?.Invoke(step);
                }
                else
                {
                    game.MakeLessonMove();
                }
            }
        }

        /// <summary>One move: gets past whatever is in the way, or does what a lesson asks, or waits a moment.</summary>
        public void MakeLessonMove()
        {
            var machine = User.Require<StateMachineScene>();
            if (User.Require<WindowManager>().Top is CmpWindow consent && game.IsReachable(consent.AcceptAllButton))
                game.Click(consent.AcceptAllButton);
            else if (machine.IsTransitioning)
                game.Step();
            else if (User.Require<WindowManager>().IsAnyOpen)
                game.DismissWindows();
            else if (Scene.Find<VideoSkipButton>()?.Button is { } skip && game.IsReachable(skip))
                game.Click(skip);
            else if (Tutorial.IsAnyActive)
                game.FollowStep();
            else if (IsDialogueOpen)
                game.ReadDialogue();
            else if (Tutorial.IsHudBlocked)
                game.MergeOrProduce();
            game.RunFor(0.1);
        }

        /// <summary>Drags as the sliding hand does, taps under the hand, or else taps the hole.</summary>
        public void FollowStep()
        {
            var overlay = game.Find<TutorialOverlay>();
            if (overlay.SlidingHand is { Node.Active: true, Slide: var (start, end) })
                game.Drag(overlay.Node.ToScreen(start), overlay.Node.ToScreen(end));
            else if (overlay.Hand.Node.Active)
                game.Click(overlay.Hand.Node.ScreenPosition);
            else
                game.Click(overlay.Node.ToScreen(overlay.Hole.Center));
        }

        /// <summary>Goes to the board or back to the location by that HUD button, past any window.</summary>
        public void LeaveBy(HUDPanelItemType button)
        {
            game.DismissWindows();
            game.Click(game.HudItem(button));
            if (button == HUDPanelItemType.ChangeStateToMerge)
                game.WaitForState<MergeState>();
            else
                game.WaitForState<LocationState>();
        }

        /// <summary>Makes and serves each order on the strip, until there is none.</summary>
        public void ServeEveryOrder()
        {
            game.WaitForState<MergeState>();
            while (game.Orders is [var order, ..])
            {
                game.Supply(order);
                game.RunFor(1);
                game.DismissWindows();
                game.Serve(order);
            }
        }

        /// <summary>Plays the location's quests until that one is completed, and waits for the next.</summary>
        public void PlayQuests(string last)
        {
            game.WaitForState<LocationState>();
            while (!User.Require<Quests>().IsCompleted(last))
                game.PlayQuest();
            game.ActiveQuest();
        }

        public void PlayQuestsThenReturn(string last)
        {
            game.PlayQuests(last);
            game.LeaveBy(HUDPanelItemType.ChangeStateToMerge);
        }

        /// <summary>Merges some two free items, or with none alike taps a generator.</summary>
        public void MergeOrProduce()
        {
            var usable = game.Board.BoardElements.Values
                .Where(item => item.IsAvailable && game.Board.PresenterAt(item.LogicPosition) is { IsBusy: false })
                .OrderBy(item => item.LogicPosition)
                .ToList();
            var alike = usable.Where(item => item.GetNextInProgress() is not null).GroupBy(item => item.ID);
            if (alike.FirstOrDefault(items => items.Count() > 1) is { } pair)
                game.DragCell(pair.First().LogicPosition, pair.Last().LogicPosition);
            else if (game.Board.Generators.Find(usable.Contains) is { } generator)
                game.UseCell(generator.LogicPosition);
        }
    }
}
