/*
 * Builds the HUD's counters on one shared frame, a pill with an icon and an amount. Counter makes
 * the frame and hands its parts back as out parameters, so that each template can pass the same
 * nodes to its component. Energy, rubies and coins also get a button and a count animation, which
 * stars do without. Energy adds a countdown badge, and coins add a burst of icons for spending.
 */
using Korvastil.Game.UI.Animations;
using Korvastil.Game.UI.Flights;

namespace Korvastil.Game.Hud.Counters;

public static class CounterLayouts
{
    private const float Height = 112;
    /// <summary>
    /// How much narrower the pill is than the whole counter, which leaves this room on the left for
    /// the icon.
    /// </summary>
    private const float IconOverhang = 40;
    /// <summary>
    /// Kept free at the pill's right end. The plus sign is 74 wide and sits 7 from the edge, so it
    /// takes 81 of these 88.
    /// </summary>
    private const float PlusRoom = 88;

    [NamedTemplate("Hud/Energy")]
    public static Node Energy()
    {
        var root = Counter("icons/energy", 540, out var pill, out var icon, out var amount);
        var timer = Kit.Badge("kit/pill-blue", Kit.Number(36).As(out var timerText), 190, 56).Inactive();

        // The amount has the whole pill while there is no countdown.
        pill.Add(Kit.Row(8, amount.Node.FlexibleWidth().FlexibleHeight(), timer).Stretched(66, 6, PlusRoom + 4, 6));
        // The count animation gets the same label as ValueText, so counted numbers and those set
        // at once appear in one place.
        return root.With(new HUDPanelItemEnergy
        {
            ImageItem = icon,
            ButtonItem = Kit.Pressable(root),
            ValueText = amount,
            CountAnimation = root.Attach(new CountAnimationController { Text = amount }),
            PlusIcon = AddPlus(pill),
            TimerText = timerText,
            TimerObject = timer,
        });
    }

    [NamedTemplate("Hud/Ruby")]
    public static Node Ruby()
    {
        var root = Counter("icons/ruby", 390, out var pill, out var icon, out var amount);
        // The pill is 390 - 40 = 350 wide; insets of 78 and 88 leave 184 for the amount, clear of
        // the icon and the plus sign.
        return root.With(new HUDPanelItemRuby
        {
            ImageItem = icon,
            ButtonItem = Kit.Pressable(root),
            ValueText = amount.Stretched(78, 6, PlusRoom, 6),
            CountAnimation = root.Attach(new CountAnimationController { Text = amount }),
            PlusIcon = AddPlus(pill),
        });
    }

    // Coins aren't sold, so this counter has no plus sign and doesn't give way to a press.
    [NamedTemplate("Hud/Coin")]
    public static Node Coin()
    {
        var root = Counter("icons/coin", 370, out _, out var icon, out var amount);
        return root.With(new HUDPanelItemCoin
        {
            ImageItem = icon,
            ButtonItem = root.Attach(new Button()),
            ValueText = amount,
            CountAnimation = root.Attach(new CountAnimationController { Text = amount }),
            SpendFlight = root.Attach(new BurstIconsFlightAnimationController
            {
                IconCount = 5,
                ScatterRadiusMin = 30,
                ScatterRadiusMax = 70,
                SpawnDuration = 0.15f,
                HoldDuration = 0,
                FlyInterval = 0.05f,
            }),
        });
    }

    [NamedTemplate("Hud/Star")]
    public static Node Star() => Counter("icons/star", 320, out _, out var icon, out var amount)
        .With(new HUDPanelItemStar { ImageItem = icon, ValueText = amount });

    private static Node Counter(string art, float width, out Node pill, out Image icon, out Label amount)
    {
        // Pinned to the right, so the difference in width falls on the left: a counter of 540 has
        // a pill of 500.
        pill = Kit.Pill(art, out icon, out amount, width - IconOverhang).Pinned(Anchor.Right);
        return new Node("Counter").Sized(width, Height).Add(pill);
    }

    private static Node AddPlus(Node pill)
    {
        var plus = Kit.Icon("kit/plus", 74).Pinned(Anchor.Right, -7);
        pill.Add(plus);
        return plus;
    }
}
