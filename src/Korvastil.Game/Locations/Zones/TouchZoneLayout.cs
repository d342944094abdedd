/*
 * Builds the node tree of one touch zone in code. Create makes the medallion, price pill,
 * description plate and shortage text, hangs them under a single indicator, and gives the same
 * objects to a TouchZoneUI, which fills and swaps them once a quest is set. The zone comes out
 * inactive; TouchZonesController finds it in the scene and switches it on for its quest.
 */
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Locations.Zones;

public static class TouchZoneLayout
{
    private const int SortingOrder = 100;

    /// <summary>A closed zone, with its medallion centred on the position.</summary>
    public static Node Create(string name, Vector2 position, string trigger)
    {
        var icon = Kit.Picture("locations/common/zone-hand");
        // The icon and the label inside the pill come back through the out variables, so
        // TouchZoneUI can change them without searching the tree.
        var price = Kit.Pill("icons/coin", out var currency, out var amount, width: 230).Scaled(0.92f).At(10, -128);
        var text = Kit.Heading(44).OneLine();
        var description = Kit.Plate("kit/tooltip").At(0, 196)
            .With(new RowLayout { Padding = new Padding(40, 22, 40, 30) }, new SizeFitter { FitWidth = true, FitHeight = true })
            .Holding(text, Kit.Picture("kit/tooltip-tail").Anchored(Anchor.Bottom, 0, -7).Node.OutsideLayout());
        icon.CatchesInput = price.CatchesInput = description.CatchesInput = true;

        var glow = Kit.Icon("kit/glow", 460).Tinted(Palette.Gold);
        var shortage = Kit.Number(60).Sized(900, 90).At(0, 290);
        var indicator = new Node("Indicator")
            .Add(
                glow.Node.Playing(new PulseLoopAnimationController { ScaleAmplitude = 0.16f }),
                icon.Node.Playing(new PulseLoopAnimationController { ScaleAmplitude = 0.05f }),
                price,
                description,
                shortage)
            .Playing(new ScaleAnimationController { Duration = 0.4f });
        // Icons gets one sprite pair for each QuestIcon but None, which has no art; TouchZoneUI
        // leaves the medallion alone for None.
        indicator.With(new TouchZoneUI
        {
            ZoneIcon = icon,
            Icons = [.. Enum.GetValues<QuestIcon>().Where(kind => kind != QuestIcon.None).Select(SpritesOf)],
            PricePanel = price,
            PriceCurrencyIcon = currency,
            ZonePrice = amount,
            DescriptionPanel = description,
            DescriptionText = text,
            InsufficientCoinsText = shortage.Node.Attach(new FloatingTextAnimationController
            {
                Label = shortage,
                Entries = [new FloatingTextEntry(GameAnimationState.Tap, "UI/Location/NotEnoughCoins")],
                Duration = 1.6f,
                RiseHeight = 70,
            }),
        });

        // The indicator must end up below the TouchZone node, because TouchZoneUI looks for its
        // zone among its parents and throws when there is none.
        return new Node(name).At(position.X, position.Y).Inactive()
            .With(new TouchZone { OnTouchTrigger = trigger })
            .Add(WorldCanvas.Create(SortingLayer.Default, SortingOrder, indicator));
    }

    private static QuestIconSprites SpritesOf(QuestIcon icon)
    {
        // A value that prints as Key would load "locations/common/zone-key" and
        // "locations/common/zone-key-inactive", so a new QuestIcon needs both pictures under its
        // lower-case name.
        var art = $"locations/common/zone-{icon.ToString().ToLowerInvariant()}";
        return new QuestIconSprites(icon, Sprite.Load(art), Sprite.Load($"{art}-inactive"));
    }
}
