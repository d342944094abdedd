/*
 * Builds the daily bonus page as a tree of nodes: a banner, a text with a timer, a row of days,
 * and a progress bar carrying the month's chests. Day and Chest each return the slot component
 * attached to their node, and Create both places those slots on the page and hands them to
 * EventCenterDailyBonus, which fills them with stages.
 */
using Korvastil.Engine.Animation.Clips;
using Korvastil.Game.Events.Center;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Events.DailyBonus;

public static class DailyBonusLayout
{
    public const int WeekSlots = 7;

    /// <summary>They stand at equal steps along the bar, the last at its end.</summary>
    public const int MonthSlots = 4;

    private const float BarWidth = 1450;

    [NamedTemplate("Events/DailyBonus")]
    public static Node Create()
    {
        // Made into an array at once because the slots are used twice, on the page and in the
        // component; a lazy sequence would build a second set. Their order matters, as stages are
        // paired with slots by position.
        EventCenterDailyBonusReward[] days = [.. Enumerable.Range(1, WeekSlots).Select(Day)];
        EventCenterDailyBonusReward[] chests = [.. Enumerable.Range(1, MonthSlots).Select(Chest)];
        var bar = Kit.ProgressBar("kit/progress-fill-gold").Sized(BarWidth, 60).Pinned(Anchor.BottomLeft, 40, 40);
        return EventCenterLayout.Page(
                EventCenterLayout.Banner("events/daily-bonus-banner"),
                EventCenterLayout.BesideBanner(
                    Kit.Text(46).Localized("EventCenter/DailyBonus/Description").Sized(820, 230),
                    EventCenterLayout.Timer("EventCenter/DailyBonus/Next", out var timer)),
                Kit.Row(17, [.. days]).Sized(EventCenterLayout.PageWidth, 262).Pinned(Anchor.Top, 0, -410),
                Kit.Heading(40).Localized("EventCenter/DailyBonus/Month").Sized(1600, 56).Pinned(Anchor.Bottom, 0, 176),
                bar.Holding(Kit.Icon("icons/calendar", 110).Anchored(Anchor.Left, 0, 6)).Holding([.. chests]))
            .With(new EventCenterDailyBonus { WeekTrack = days, MonthTrack = chests, MonthTrackProgress = bar, Timer = timer });
    }

    private static EventCenterDailyBonusReward Day(int number)
    {
        var word = Kit.Heading(38).Localized("EventCenter/DailyBonus/Day");
        var caption = Kit.Row(10, word, Kit.Heading(38).Showing(number.ToText()));
        // Has no sprite until the slot's Init supplies the reward's icon.
        var icon = Kit.Icon(null, 140).Named("Prize").At(0, -2);
        var amount = Kit.Number(44).Sized(200, 56).Pinned(Anchor.Bottom, 0, 12);
        var tick = Kit.Tick().Anchored(Anchor.BottomRight, -30, 34);
        return Kit.Inset(228, 262)
            .Holding(Kit.Plate("kit/inset-ready").Named("Delivered").Stretched())
            .Holding(caption.Sized(200, 50).Pinned(Anchor.Top, 0, -14), icon, amount, tick)
            .With(SlotAnimator()).Node
            .Attach(new EventCenterDailyBonusReward { Icon = icon, Text = amount, ClaimMark = tick });
    }

    private static EventCenterDailyBonusReward Chest(int number)
    {
        var chest = $"gifts/chest-{number}";
        var icon = Kit.Icon(null, 96).Named("Prize").At(124, 30);
        var amount = Kit.Number(40).Sized(140, 50).At(124, -36);
        var tick = Kit.Tick(64).At(-56, -46);
        // Chests have a punch and days have none, so PlayReachedAsync on a day finishes at once.
        var punch = new PunchScaleAnimationController { PunchScale = 0.35f, PunchDuration = 0.6f };
        // Chest 1 stands at 1450 * 1 / 4 = 362.5 and chest 4 at 1450. BarWidth is a float, so the
        // division keeps its fraction.
        return new Node("Chest").Sized(170).Anchored(Anchor.Left, BarWidth * number / MonthSlots, 16)
            .Add(Kit.Icon(chest, 170), Kit.Icon(chest + "-open", 170).Named("Delivered"), icon, amount, tick)
            .With(SlotAnimator(), punch)
            .Attach(new EventCenterDailyBonusReward { Icon = icon, Text = amount, ClaimMark = tick, ReachedPunch = punch });
    }

    /// <summary>
    /// Each slot gets its own animator, so it plays apart from the others. The data must hold the
    /// states that EventCenterDailyBonusReward plays by name.
    /// </summary>
    private static Animator SlotAnimator() => new() { Data = Assets.Load<AnimatorData>("animations/animators/daily-bonus-slot") };
}
