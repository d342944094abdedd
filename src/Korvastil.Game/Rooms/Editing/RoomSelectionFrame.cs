/*
 * Draws a border around one item and puts two buttons at its top corners, all as children of one
 * layer. The constructor builds the nodes once; after that SetVisible switches them, SetThumbnail
 * fills the left button's picture and Surround moves the set onto an item. Surround reads the
 * item's rectangle only at the moment of the call, so it has to run again whenever the item or the
 * zoom changes.
 */
using Korvastil.Game.Rooms.Catalog;
using Korvastil.Game.Rooms.Placement;

namespace Korvastil.Game.Rooms.Editing;

/// <summary>The frame around the selected item, with a button at each of its top corners.</summary>
public sealed class RoomSelectionFrame
{
    private const float REMOVE_BUTTON_SIZE = 64;
    private const float REMOVE_FONT_SIZE = 40;
    private const string REMOVE_GLYPH = "X";
    private const float VIEW_BUTTON_SIZE = 110;
    private const float VIEW_BUTTON_BORDER = 6;

    private static readonly Color RemoveButtonColor = new(0.85f, 0.25f, 0.25f, 0.95f);
    private static readonly Color ViewButtonBorderColor = new(1, 0.85f, 0.3f);

    private readonly Node _layer;
    private readonly RoomZoneHighlight _frame;
    /// <summary>
    /// Inset from the button's edges, so that the button's own coloured image shows around the
    /// picture as its border.
    /// </summary>
    private readonly Image _thumb =
        new Node("thumb").Stretched(VIEW_BUTTON_BORDER).Attach(new Image { Fit = ImageFit.KeepAspect });

    public RoomSelectionFrame(Node layer, RoomPlacementVisuals visuals)
    {
        _layer = layer;
        _frame = RoomZoneHighlight.Create(layer, visuals.BorderWidth).Named("selectionFrame");
        // Belongs to no zone and takes no clicks. Setup also writes 0/0 into the label, which is
        // why the label is switched off below.
        _frame.Setup(RoomZoneRef.None, visuals.SelectionColor, RoomZoneHighlightState.Selected, 0, 0, clickable: false);
        _frame.HideFill();
        _frame.Label.Node.Active = false;

        var glyph = RoomLabels.Create("glyph", REMOVE_FONT_SIZE).Showing(REMOVE_GLYPH).Stretched();
        RemoveButton = CreateButton("removeButton", "room/editor/round-button", RemoveButtonColor, REMOVE_BUTTON_SIZE)
            .Holding(glyph);
        ViewButton = CreateButton("windowViewButton", "room/editor/square-button", ViewButtonBorderColor, VIEW_BUTTON_SIZE)
            .Holding(_thumb);
        layer.Add(RemoveButton, ViewButton);
    }

    public RoomPointerCatcher RemoveButton { get; }

    /// <summary>Shows the window view that a click changes to.</summary>
    public RoomPointerCatcher ViewButton { get; }

    public void SetVisible(bool visible, bool withViewButton)
    {
        _frame.Node.Active = RemoveButton.Node.Active = visible;
        ViewButton.Node.Active = visible && withViewButton;
    }

    public void SetThumbnail(Sprite? sprite) => _thumb.Sprite = sprite;

    public void Surround(Node item, float buttonScale)
    {
        var world = item.WorldRect;
        // The item and the layer have different parents, so the corners go through world space.
        // Converting both, and not a corner and a size, lets the frame follow the item's scale
        // too.
        var rect = Rect.FromCorners(_layer.ToLocal(world.Min), _layer.ToLocal(world.Max));
        _frame.SetRect(rect);
        // The order matters: the frame comes forward first and the buttons after it, so they end
        // up above the border and above zone highlights in the same layer.
        _frame.Node.MoveToFront();
        RemoveButton.Node.Scaled(buttonScale).At(rect.Right, rect.Top).MoveToFront();
        ViewButton.Node.Scaled(buttonScale).At(rect.X, rect.Top).MoveToFront();
    }

    private static RoomPointerCatcher CreateButton(string name, string art, Color color, float side) => new Node(name)
        .Sized(side)
        .With(new Image { Sprite = Sprite.Load(art), Color = color, CatchesInput = true })
        .Attach(new RoomPointerCatcher());
}
