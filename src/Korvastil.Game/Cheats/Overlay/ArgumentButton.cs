namespace Korvastil.Game.Cheats.Overlay;

/// <summary>One option of a <see cref="DropdownRow"/>.</summary>
public sealed class ArgumentButton(Entry entry, string argument) : Component
{
    public void Choose() => CheatPanelScreen.InvokeEntryCallback(() => entry.ArgumentClick?.Invoke(argument));
}
