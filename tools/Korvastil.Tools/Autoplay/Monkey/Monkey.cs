/*
 * Draws random moves by weight and turns them into input for the game. Pick only chooses and Make
 * carries out, so that the caller can handle Move.Restart itself, with its own checks around it.
 * Both draw from the one random stream, as do AwayTime and FlipCoin, so an added, dropped or
 * reordered draw changes the moves that follow for the same seed.
 */
using Korvastil.Engine.Controls;
using Korvastil.Engine.Device;
using Korvastil.Engine.Drawing;
using Korvastil.Game.Cheats;
using Korvastil.Tools.Driving;

namespace Korvastil.Tools.Autoplay.Monkey;

/// <summary>
/// Random input, as from a hasty or careless player: clicks and drags anywhere or on whatever button is in sight, wheels,
/// resizes, lost focus and a clock that jumps either way. It keeps its presses out of the corner that opens the cheat panel.
/// </summary>
internal sealed class Monkey(GameDriver game, RandomStream random)
{
    private const float MostAspect = 2.4f;
    private const float LeastAspect = 4f / 3;
    private const float CornerMargin = 10;

    public enum Move
    {
        Click,
        ClickButton,
        DoubleClick,
        Drag,
        Scroll,
        Wait,
        Resize,
        LoseFocus,
        ShiftClock,
        Restart,
    }

    /// <summary>
    /// The weights add up to 100, so each reads as a percentage.
    /// </summary>
    private static readonly (Move Move, int Weight)[] Weights =
    [
        (Move.Click, 24), (Move.ClickButton, 26), (Move.DoubleClick, 8), (Move.Drag, 20), (Move.Scroll, 6), (Move.Wait, 8),
        (Move.Resize, 2), (Move.LoseFocus, 2), (Move.ShiftClock, 3), (Move.Restart, 1),
    ];

    /// <summary>
    /// Must stay below Weights, since static fields are initialized in the order they are written.
    /// </summary>
    private static readonly int TotalWeight = Weights.Sum(entry => entry.Weight);

    public Move Pick()
    {
        // Each entry takes its weight off the roll until the rest fits: 55 loses 24 and then 26,
        // and the 5 left is under 8, which gives DoubleClick.
        var roll = random.Range(0, TotalWeight);
        foreach (var (move, weight) in Weights)
        {
            if (roll < weight)
                return move;
            roll -= weight;
        }
        throw new InvalidOperationException("The weights don't add up.");
    }

    /// <summary>Makes a move other than a restart, which the caller checks.</summary>
    public void Make(Move move)
    {
        switch (move)
        {
            case Move.Click:
                game.Click(AnyPoint());
                break;
            case Move.ClickButton:
                game.Click(ButtonPoint() ?? AnyPoint());
                break;
            case Move.DoubleClick:
                var point = ButtonPoint() ?? AnyPoint();
                game.Click(point);
                game.Step(random.Range(0, 6));
                // The same point is used again, even if the first click moved or closed what was
                // there.
                game.Click(point);
                break;
            case Move.Drag:
                game.Drag(ButtonPoint() ?? AnyPoint(), AnyPoint(), random.Range(1, 30));
                break;
            case Move.Scroll:
                game.Scroll(AnyPoint(), random.Range(-3, 4));
                break;
            case Move.Wait:
                game.Pause(random.Range(0.1f, 20f));
                break;
            case Move.Resize:
                var height = random.Range(600, 1300);
                // The width follows from the height to keep the aspect in range: 900 high gives
                // 1200 to 2160 wide.
                game.Resize((int)(height * random.Range(LeastAspect, MostAspect)), height);
                break;
            case Move.LoseFocus:
                game.SetFocus(false);
                game.Pause(random.Range(0f, 5f));
                // Focus comes back within the same move, so later moves don't play to an unfocused
                // game.
                game.SetFocus(true);
                break;
            case Move.ShiftClock:
                game.ShiftClock(AwayTime(allowBackwards: true));
                break;
        }
        // A short, random gap, possibly none, lets the next move land in the middle of whatever
        // this one began.
        game.Step(random.Range(0, 20));
    }

    /// <summary>From a moment to two days, or up to a day back when the clock may go backwards.</summary>
    public TimeSpan AwayTime(bool allowBackwards)
    {
        // About three times in ten the time is at most 0.05 hours, or three minutes. A backward
        // jump is halved, so 48 hours becomes 24 back.
        var hours = random.Value() < 0.3f ? random.Range(0f, 0.05f) : random.Range(0f, 48f);
        return TimeSpan.FromHours(allowBackwards && random.Value() < 0.3f ? -hours / 2 : hours);
    }

    public bool FlipCoin(float chance) => random.Value() < chance;

    private Vector2 AnyPoint()
    {
        while (true)
        {
            var point = new Vector2(random.Range(0f, Screen.Width), random.Range(0f, Screen.Height));
            if (!IsNearCheatCorner(point))
                return point;
        }
    }

    private Vector2? ButtonPoint()
    {
        // The centre is tested against the corner because that is where the press lands. With no
        // button left the answer is null, and callers fall back to AnyPoint.
        var buttons = Scene.FindAll<Button>().FindAll(button => !IsNearCheatCorner(button.Node.ScreenRect.Center) && game.IsReachable(button.Node));
        return buttons.Count == 0 ? null : random.Pick(buttons).Node.ScreenRect.Center;
    }

    private static bool IsNearCheatCorner(Vector2 point)
    {
        // The margin widens the panel's own zone by 10 on both axes, so presses just outside its
        // edge are refused as well.
        var zone = (Vector2)Screen.Size * CheatPanel.Settings.ZoneFraction + new Vector2(CornerMargin, CornerMargin);
        return point.X <= zone.X && point.Y >= Screen.Height - zone.Y;
    }
}
