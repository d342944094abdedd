using Korvastil.Game.UI.Animations;

namespace Korvastil.Game.Events.Center;

/// <summary>The event centre's window, and the parts that the events' pages share.</summary>
public static class EventCenterLayout
{
    public const float PageWidth = 1700;
    public const float PageHeight = 920;

    private const float ListWidth = 600;

    [NamedTemplate("Windows/EventCenter")]
    public static Node Create()
    {
        var list = Kit.Scroll(Axis.Vertical, Kit.Column(10)).Stretched(14, 18, 14, 16);
        var pages = new Node("Pages").Sized(PageWidth, PageHeight).Pinned(Anchor.Right);
        var shelf = Kit.Inset(ListWidth, PageHeight).Pinned(Anchor.Left).Holding(list);
        return Kit.Window("EventCenter/Title", 2520, 1160, out var close, shelf, pages).With(new EventCenterWindow
        {
            EventsContainer = list,
            SelectedEventRoot = pages,
            ItemSmallPrefab = new Template<EventCenterItemSmall>("EventCenterItemSmall", ListItem),
            ButtonClose = close,
        });
    }

    /// <summary>The root of an event's page, <see cref="PageWidth"/> by <see cref="PageHeight"/>.</summary>
    public static Node Page(params ReadOnlySpan<Node?> content) => new Node("Page").Sized(PageWidth, PageHeight).Add(content)
        .Playing(new ScaleAnimationController { FromScale = new Vector2(0.96f), Duration = 0.2f });

    /// <summary>An event's picture, for the top left corner of its page.</summary>
    public static Image Banner(string? art) => Kit.Icon(art, 0).Sized(840, 392).Pinned(Anchor.TopLeft);

    /// <summary>The column beside the <see cref="Banner"/>; what goes in it can be 820 wide.</summary>
    public static Node BesideBanner(params ReadOnlySpan<Node?> content) =>
        Kit.Column(14, content).Sized(820, 392).Pinned(Anchor.TopRight);

    /// <summary>A caption, and a pill for a countdown.</summary>
    public static Node Timer(string captionTerm, out Label time) => Kit.Row(
        50,
        Kit.Heading(42).OneLine().Localized(captionTerm),
        Kit.Pill("icons/timer", out _, out time, width: 380));

    /// <summary>A slot with a caption, and a row for the icons of rewards.</summary>
    public static Image RewardStrip(string captionTerm, out Node rewards, float width = 1000) => Kit.Inset(width, 168)
        .Holding(Kit.Row(30, Kit.Heading(46).OneLine().Localized(captionTerm), Kit.Row(12).As(out rewards)).Stretched());

    /// <summary>For the bottom right corner of a page.</summary>
    public static Button PlayButton() => Kit.Button("EventCenter/Play").Pinned(Anchor.BottomRight, 0, 12);

    private static Node ListItem()
    {
        var name = Kit.Heading(42).Aligned(Anchor.Left).Stretched(172, 14, 20, 24);
        var nameSelected = Kit.Outlined(42).Aligned(Anchor.Left).Stretched(172, 14, 20, 24);
        var selected = Kit.Plate(Kit.ArtOf(ButtonKind.Neutral)).Stretched();
        var emblem = Kit.Icon(null, 136).Pinned(Anchor.Left, 22, 6);
        var button = Kit.Pressable(Kit.Plate("kit/paper").Sized(ListWidth - 28, 168))
            .Holding(name, selected, nameSelected, emblem);
        return button.With(new EventCenterItemSmall
        {
            Button = button,
            Emblem = emblem,
            NameText = name,
            NameSelected = nameSelected,
            BackgroundActive = selected,
        });
    }
}
