/*
 * Builds the language window and a row for one language, each under its own template name. The
 * window's column starts out empty, and LanguageSettingsPresenter fills it when it is initialized.
 */
namespace Korvastil.Game.Progression.Settings;

public static class LanguageLayouts
{
    [NamedTemplate("Windows/LanguageSettings")]
    public static Node Window()
    {
        var languages = Kit.Column(20);
        // The 200 kept free at the top make room for the globe, which is 170 high.
        var list = Kit.Scroll(Axis.Vertical, languages).Stretched(0, 200, 0, 0);
        var globe = Kit.Icon("icons/language", 170).Pinned(Anchor.Top);

        return Kit.Window("UI/Settings/Language", 1200, 800, out var close, globe, list).With(new LanguageSettingsWindow
        {
            CloseButton = close,
            LanguagesContainer = languages,
            LanguagesToggleGroup = languages.Attach(new ToggleGroup()),
        });
    }

    [NamedTemplate("Settings/LanguageItem")]
    public static Node Item()
    {
        // The tick is a child of the plate, so switching SelectedArea shows or hides both.
        var selected = Kit.Plate("kit/inset-ready").Stretched().Holding(Kit.Tick(90).Pinned(Anchor.Right, -36));
        var name = Kit.Heading(60).OneLine().Stretched(140, 10, 140, 10);
        var root = Kit.Inset(900, 150).Node.Add(selected, name);
        return root.With(new LanguageItem { Toggle = root.Attach(new Toggle()), Label = name, SelectedArea = selected.Node });
    }
}
