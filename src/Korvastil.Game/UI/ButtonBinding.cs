namespace Korvastil.Game.UI;

public static class ButtonBinding
{
    /// <summary>For code that may run many times: the handler is called once a click, however often it was bound.</summary>
    public static void BindOnce(this Button button, Action handler)
    {
        button.Clicked -= handler;
        button.Clicked += handler;
    }
}
