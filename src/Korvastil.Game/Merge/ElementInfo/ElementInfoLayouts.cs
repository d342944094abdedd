/*
 * Builds the node trees of the info window, of its four kinds of content and of the entries in
 * their lists. Each template method makes its nodes first, then attaches a view or section whose
 * properties point at those same nodes, so a presenter can fill them without searching the tree.
 * Sections that may have nothing to show are built inactive. The private helpers at the end keep
 * headings, chain sections and slots alike across the templates.
 */
namespace Korvastil.Game.Merge.ElementInfo;

public static class ElementInfoLayouts
{
    private const float Width = 1760;
    private const float Slot = 168;
    /// <summary>
    /// Used by GeneratesItem alone, whose slots stand in two groups in one row with a header
    /// between them.
    /// </summary>
    private const float SmallSlot = 148;
    private const float SectionGap = 34;

    [NamedTemplate("Windows/ElementInfo")]
    public static Node Window()
    {
        var title = Kit.Title();
        // The icon gets no picture here; ElementInfoWindow.Present sets its sprite once the item
        // is known.
        var picture = new Node("Portrait").Sized(200).Add(Kit.Rays(300), Kit.Icon(null, 200).As(out var portrait));
        // This column is also the ContentContainer, so what is added there joins the portrait and
        // tip instead of replacing them.
        var content = Kit.Column(20, Kit.Row(50, picture, Kit.Text(52).As(out var tip)));
        return Kit.WindowRoot(Kit.GrowingDialog(title, Width, content, out var close)).With(new ElementInfoWindow
        {
            CloseButton = close,
            ContentContainer = content,
            TitleText = title,
            Portrait = portrait,
            TipText = tip,
        });
    }

    [NamedTemplate("ElementInfo/Regular")]
    public static Node Regular()
    {
        var chain = ChainSection();
        var generators = Kit.Row(40);
        // Starts inactive because RegularElementInfoPresenter skips its Setup for a generator
        // chain or when no source is found; an active section would then show a heading over an
        // empty row.
        var sources = Section("UI/ElementInfo/GeneratedBy", generators).Inactive()
            .Attach(new ElementGeneratedBySection { ItemsContainer = generators });
        return Kit.Column(SectionGap, chain, sources)
            .With(new RegularElementContent { ChainSection = chain, GeneratedBySection = sources });
    }

    [NamedTemplate("ElementInfo/Generator")]
    public static Node Generator()
    {
        var chain = ChainSection();
        var (current, next) = (Kit.Row(14), Kit.Row(14));
        var caption = Kit.Heading(38).Localized("UI/ElementInfo/NextLevel").Sized(220, 110);
        var header = Kit.Row(6, caption, Kit.Icon("kit/chevron", 64));
        // The header stands between the two rows and is also passed by itself, so the section can
        // reach it when the list of next drops is empty, as it is for an item with nothing after
        // it.
        var drops = Section("UI/ElementInfo/Generates", Kit.Row(20, current, header, next)).Attach(
            new ElementGeneratesSection { CurrentItemsContainer = current, NextItemsContainer = next, NextLevelHeader = header });
        return Kit.Column(SectionGap, chain, drops)
            .With(new GeneratorElementContent { ChainSection = chain, GeneratesSection = drops });
    }

    [NamedTemplate("ElementInfo/Consumable")]
    public static Node Consumable()
    {
        var chain = ChainSection();
        return Kit.Column(0, chain).With(new ConsumableElementContent { ChainSection = chain });
    }

    [NamedTemplate("ElementInfo/Chest")]
    public static Node Chest()
    {
        // A cell is 192 by 204, taller than the 168 slot, to make room for the chance badge that
        // ChestDropItem pins to the bottom; at 54 high, the badge overlaps the slot by 18.
        var drops = Kit.Grid(6, new Vector2(Slot + 24, Slot + 36), 24);
        var count = Kit.Number(48);
        var heading = Kit.Row(18, Heading("UI/ElementInfo/ChestDrops"), Kit.Badge("kit/pill-teal", count, 120, 68));
        var section = Kit.Column(20, heading, drops)
            .Attach(new ElementChestDropsSection { CurrentDropsContainer = drops, DropCountLabel = count });
        // With only one section there is no outer column: the section's own node is the root and
        // carries the content view as well.
        return section.Node.With(new ChestElementContent { ChestDropsSection = section });
    }

    [NamedTemplate("ElementInfo/ChainItem")]
    public static Node ChainItem()
    {
        var count = Kit.Number(38);
        var counter = Kit.Badge("kit/pill-dark", count, 92, 54).Anchored(Anchor.Bottom);
        var corner = Kit.Icon("kit/chevron", 40).Anchored(Anchor.Right, 15);
        return Discoverable(out var icon, out var unknown, out var selector).Add(counter, corner).With(new ElementChainItemView
        {
            Icon = icon,
            UnknownPlaceholder = unknown,
            Selector = selector,
            CounterSlot = counter,
            CountLabel = count,
            CornerSlot = corner,
        });
    }

    [NamedTemplate("ElementInfo/ChestDropItem")]
    public static Node ChestDropItem()
    {
        var chance = Kit.Number(36);
        var slot = Discoverable(out var icon, out var unknown, out var selector).Pinned(Anchor.Top);
        var badge = Kit.Badge("kit/pill-dark", chance, Slot, 54).Pinned(Anchor.Bottom);
        return new Node("Drop").Add(slot, badge).With(new ElementChestDropItemView
        {
            Icon = icon,
            UnknownPlaceholder = unknown,
            Selector = selector,
            ChanceLabel = chance,
        });
    }

    [NamedTemplate("ElementInfo/GeneratorItem")]
    public static Node GeneratorItem()
    {
        var slot = ItemSlot.Create(Slot, out var icon).Holding(Kit.Icon("kit/info", 70).Anchored(Anchor.TopRight, -8, -14));
        // The button is the whole slot and not just the info mark in its corner.
        return slot.With(new ElementGeneratorItemView { Icon = icon, InfoButton = Kit.Pressable(slot) });
    }

    [NamedTemplate("ElementInfo/GeneratesItem")]
    public static Node GeneratesItem()
    {
        // Both marks start inactive, so an entry shows neither until its view turns one on.
        var arrow = Kit.Icon("kit/chevron", 48).Anchored(Anchor.BottomRight, -20, 24).Rotated(90).Inactive();
        var mark = Kit.Marker().Inactive();
        return ItemSlot.Create(SmallSlot, out var icon).Holding(arrow, mark)
            .With(new ElementGeneratesItemView { Icon = icon, ArrowIcon = arrow, NewIcon = mark });
    }

    /// <summary>
    /// Makes new nodes on each call, since three kinds of content need a chain section of their
    /// own. It is inactive until something turns it on, which keeps an empty grid out of sight.
    /// </summary>
    private static ElementInfoChainSection ChainSection()
    {
        var levels = Kit.Grid(8, new Vector2(Slot), 30);
        return Section("UI/ElementInfo/Chain", levels).Inactive().Attach(new ElementInfoChainSection { ItemsContainer = levels });
    }

    private static Node Section(string term, Node items) => Kit.Column(20, Heading(term), items);

    private static Label Heading(string term) => Kit.Heading(52).Localized(term).Tinted(Palette.Teal);

    /// <summary>
    /// The slot shared by ChainItem and ChestDropItem. The parts come back through out parameters
    /// so that each view is tied to the nodes of its own slot. None is made inactive here; which of
    /// them shows is left to the view.
    /// </summary>
    private static Node Discoverable(out Image icon, out Node unknown, out Node selector)
    {
        unknown = Kit.Heading(100).Showing("?").Tinted(Palette.Wood.WithAlpha(0.5f)).Stretched();
        // Comes to 190, 22 more than the slot, so it reaches past the slot's edges.
        selector = Kit.Icon("board/selection", Slot + 22);
        return ItemSlot.Create(Slot, out icon).Holding(unknown, selector);
    }
}
