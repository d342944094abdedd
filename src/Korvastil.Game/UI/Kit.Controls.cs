using Korvastil.Game.UI.Common;

namespace Korvastil.Game.UI;

public enum ButtonKind
{
    Go,
    Neutral,
    Warning,
    Priced,
}

public static partial class Kit
{
    /// <summary>A button that shows a term.</summary>
    public static Button Button(string term, ButtonKind kind = ButtonKind.Go) => Button(kind, Number(60).Localized(term).Stretched());

    /// <summary>A button whose text is for the view to set.</summary>
    public static Button Button(out Label label, ButtonKind kind = ButtonKind.Go) => Button(kind, Number(60).Stretched().As(out label));

    /// <summary>A button with anything on its face.</summary>
    public static Button Button(ButtonKind kind, params ReadOnlySpan<Node?> content) =>
        Lipped(ArtOf(kind), new Node("Face").Stretched(28, 8, 28, 28).Add(content)).Sized(480, 140);

    /// <summary>A button with a currency's icon and an amount, after a caption if it has one.</summary>
    public static Button PriceButton(out Image icon, out Label price, Label? caption = null, ButtonKind kind = ButtonKind.Priced) =>
        Button(kind, Row(14, caption, Icon("icons/ruby", 76).As(out icon), Number(60).As(out price)).Stretched());

    /// <summary>The square teal button of the HUD.</summary>
    public static Button IconButton(string icon) =>
        Lipped("kit/button-square", new Node("Face").Stretched(18, 12, 18, 26).Add(Picture(icon).Stretched())).Sized(128);

    /// <summary>A drawing that is itself the button, such as "kit/info" or "kit/plus".</summary>
    public static Button PictureButton(string art, float side = 128)
    {
        var picture = Icon(art, side);
        return Pressable(picture, new Button { TintTarget = picture, PressedTint = new Color(0.9f, 0.9f, 0.9f) });
    }

    public static Button CloseButton() => PictureButton("kit/close").Named("Close");

    /// <summary>Makes any node a button that gives way under the pointer.</summary>
    public static Button Pressable(Node node) => Pressable(node, new Button());

    public static string ArtOf(ButtonKind kind) => $"kit/button-{kind.ToString().ToLowerInvariant()}";

    /// <summary>One of a group of tabs. Its content is laid over the plate.</summary>
    public static Toggle Tab(ToggleGroup group, params ReadOnlySpan<Node?> content)
    {
        var (idle, selected) = (Plate("kit/tab").Stretched(), Plate("kit/tab-selected").Stretched());
        var tab = new Node("Tab").Sized(340, 110).Add(idle, selected, new Node("Face").Stretched(24, 20, 24, 12).Add(content));
        return Pressable(tab, new Toggle { Group = group, OnMark = selected, OffMark = idle });
    }

    public static Toggle Tab(ToggleGroup group, string term) => Tab(group, Number(46).Localized(term).Stretched());

    /// <summary>An on and off switch; the knob's side and a tick tell its state, besides the colour.</summary>
    /// <param name="showsOpposite">For a toggle that is on when its feature is off, such as "muted".</param>
    public static Toggle Switch(bool showsOpposite = false)
    {
        var on = Picture("kit/toggle-on").Holding(Picture("kit/toggle-knob").Pinned(Anchor.Right));
        var off = Picture("kit/toggle-off").Holding(Picture("kit/toggle-knob").Pinned(Anchor.Left));
        var toggle = showsOpposite ? new Toggle { OnMark = off, OffMark = on } : new Toggle { OnMark = on, OffMark = off };
        return Pressable(new Node("Switch").Sized(180, 90).Add(on, off), toggle);
    }

    /// <summary>A bar that shows its <see cref="Slider.Value"/>. A label can be laid over it.</summary>
    public static Slider ProgressBar(string fillArt = "kit/progress-fill")
    {
        var fill = Capsule(fillArt).Stretched();
        return Capsule("kit/progress-track").Sized(800, 64).Node
            .Add(new Node("Groove").Stretched(8).Add(fill))
            .Attach(new Slider { Fill = fill, Interactable = false });
    }

    private static T Pressable<T>(Node node, T control) where T : Control =>
        node.Attach(control).With(new UIButtonClickAnimation { Button = control });

    private static Button Lipped(string art, Node face)
    {
        var plate = Plate(art).Named("Button").Holding(face);
        var button = Pressable(plate);
        return button.With(new ButtonFace(button, plate, face, art));
    }
}
