/*
 * Builds the event window's nodes and hands them to EventWindow, which fills in the texts and the
 * picture, left empty here, when an intent arrives.
 */
namespace Korvastil.Game.Events.Announcements;

public static class EventWindowLayout
{
    [NamedTemplate("Windows/Event")]
    public static Node Create()
    {
        var title = Kit.Title();
        var picture = Kit.Icon(null, 0).Sized(1350, 630);
        var headline = Kit.Heading(64).Sized(1350, 110);
        var dialog = Kit.Dialog(title, 1560, 1040, Kit.Column(20, picture, headline).Stretched()).WithCloseButton(out var close);
        return Kit.WindowRoot(Kit.Rays(2000), dialog)
            .With(new EventWindow { Title = title, Picture = picture, Headline = headline, CloseButton = close });
    }
}
