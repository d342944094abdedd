namespace Korvastil.Tools.Autoplay.Monkey;

/// <summary>Something that went wrong, at the step of a run where it was seen.</summary>
public sealed record MonkeyFault(int Step, string Stage, string What)
{
    /// <summary>The first line of the description.</summary>
    public string Summary => What.Split('\n', 2)[0];
}
