namespace Korvastil.Game.UI.Flights;

/// <summary>The icon that flies to the HUD. It shows a coin until it is given another sprite, and catches no input.</summary>
public static class FlightIconLayout
{
    private const string Name = "FlightIcon";

    public static Template<FlightIcon> Template { get; } = new(Name, Create);

    [NamedTemplate(Name)]
    public static Node Create()
    {
        var image = new Image { Sprite = Sprite.Load("icons/coin"), Fit = ImageFit.KeepAspect };
        return new Node(Name).Sized(96).With(image, new FlightIcon { Image = image });
    }
}
