/*
 * Builds the controls and the findable items of a hidden-object game, at two separate moments.
 * While a zoom's objects are built, MakeItem gives a sprite its collider, glow and item component.
 * Create runs once those objects exist: it lays the frame, slots, hint button and praise texts on
 * the zoom's canvas and returns the game component that refers to them. The helpers return
 * components rather than nodes, so Create can both place a control and hand it to the game.
 */
using Korvastil.Engine.Input;
using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Locations.HiddenObjects;

/// <summary>The game's frame and controls, made for a picture of 2200 by 1150 units.</summary>
public static class HiddenObjectLayout
{
    private const float SlotsWidth = 1760;
    /// <summary>
    /// Added to the whole width and height of an item's collider, so the box reaches 0.15 past the
    /// sprite on each side.
    /// </summary>
    private const float ItemReach = 0.3f;

    /// <summary>Adds the controls to a zoom's canvas, and returns the game for the zoom's node.</summary>
    public static HiddenObjectGame Create(HiddenObjectData data, string termPrefix, Node canvas)
    {
        var title = Kit.Title(70).Localized("");
        // The 20 taken off each slot is the gap of the row below. With 4 slots a plate is 1760 / 4
        // - 20 = 420 wide, and four plates with three gaps take 1740 of the 1760. With 0 slots the
        // division is not reached.
        HiddenObjectSlotView[] slots = [.. Enumerable.Range(0, data.Slots).Select(_ => Slot(SlotsWidth / data.Slots - 20))];
        var hint = HintButton(data.HintCooldown).At(950, -480);
        var (praise, cheer) = (Praise(Color.White), Praise(Palette.Gold));
        canvas.Add(
            Kit.Plate("board/frame").Sized(2284, 1234),
            Kit.Ribbon(title).Scaled(0.85f).At(0, 505),
            Kit.Row(20, [.. slots.Select(slot => slot.Node)]).Sized(SlotsWidth, 130).At(-100, -492),
            hint,
            praise,
            cheer);

        // Each role has one style here; a role added to the enum has none until it is listed.
        return new HiddenObjectGame
        {
            TermPrefix = termPrefix,
            ShuffleItems = data.Shuffle,
            Title = title.Node.Require<LocalizedLabel>(),
            Slots = slots,
            HintButton = hint,
            RoleStyles =
            [
                Style(HiddenObjectRole.Regular, Palette.Ink, praise, "UI/Location/Found"),
                Style(HiddenObjectRole.Target, Palette.Red, cheer, "UI/Location/FoundTarget"),
            ],
        };
    }

    /// <summary>Makes a sprite of the zoom's picture findable.</summary>
    public static void MakeItem(SpriteRenderer picture, HiddenObjectRole role)
    {
        var size = picture.LocalBounds.Size;
        var ring = Sprite.Load("locations/common/hint-glow");
        // The ring is scaled to the sprite's diagonal plus 1, so it surrounds the corners too: a 3
        // by 4 sprite has a diagonal of 5, and a ring 2 wide is scaled by 6 / 2 = 3.
        var glow = new Node("Glow").Scaled((size.Length() + 1) / ring.Bounds.Width).Inactive()
            .Attach(new SpriteRenderer { Sprite = ring, SortingLayer = picture.SortingLayer });
        var animation = new HiddenObjectItemAnimationController { FadeRenderers = [picture], Glow = glow };
        picture.Holding(glow).With(
            new BoxCollider { Size = size + new Vector2(ItemReach) },
                animation, new HiddenObjectItem { Role = role, Animation = animation });
    }

    private static HiddenObjectRoleStyle Style(
        HiddenObjectRole role, Color color, FloatingTextAnimationController praise, string term) =>
        new() { Role = role, PanelColor = color, FoundText = praise, FoundTerm = term };

    private static HiddenObjectSlotView Slot(float width)
    {
        var text = Kit.Heading(52).Localized("").Stretched(24, 10, 24, 20);
        // Both animations sit on the text's node, not on the plate, so the paper stays in the row
        // when a found name shrinks to nothing.
        return Kit.Plate("kit/paper").Sized(width, 130).Holding(text).Node.Attach(new HiddenObjectSlotView
        {
            Text = text,
            Localize = text.Node.Require<LocalizedLabel>(),
            AppearAnimation = text.Node.Attach(new ScaleAnimationController()),
            FoundAnimation = text.Node.Attach(new ScaleAnimationController
            {
                FromScale = Vector2.One,
                ToScale = Vector2.Zero,
                Duration = 0.4f,
                Ease = Ease.InBack,
            }),
        });
    }

    private static HiddenObjectHintButton HintButton(float cooldown)
    {
        var dial = Kit.Icon("kit/circle", 170).Tinted(Palette.Gold);
        dial.Fill = ImageFill.Radial;
        // The discs are stacked from the back: ink at 190, wood and the gold dial at 170, then the
        // icon. The ink shows as a rim 10 wide, and the wood wherever the dial is not filled.
        var face = Kit.Icon("kit/circle", 190).Tinted(Palette.Ink)
            .Holding(Kit.Icon("kit/circle", 170).Tinted(Palette.Wood), dial, Kit.Icon("icons/hint", 136));
        return face.Node.Attach(new HiddenObjectHintButton
        {
            Button = Kit.Pressable(face),
            CooldownFill = face.Node.Attach(
                new FillAnimationController { Image = dial, Duration = cooldown, Ease = Ease.Linear }),
        });
    }

    private static FloatingTextAnimationController Praise(Color color)
    {
        var label = Kit.Number(60).Tinted(color).Sized(1100, 90);
        return new Node("Praise").Add(label)
            .Attach(new FloatingTextAnimationController { Label = label, Duration = 1.3f, RiseHeight = 120 });
    }
}
