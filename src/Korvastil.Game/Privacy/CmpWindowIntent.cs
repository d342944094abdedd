using Korvastil.Game.Core.Presentation;

namespace Korvastil.Game.Privacy;

public enum CmpWindowMode
{
    /// <summary>Opens on the main page, and can be left only with a decision.</summary>
    FirstRun = 0,

    /// <summary>Opens on the options, showing what is granted now.</summary>
    Settings = 1,
}

public sealed class CmpWindowIntent(CmpWindowMode mode) : Model, IWindowIntent
{
    public CmpWindowIntent() : this(CmpWindowMode.FirstRun)
    {
    }

    public WindowType Target => WindowType.Cmp;

    public CmpWindowMode Mode { get; set; } = mode;
}
