using Korvastil.Engine.Device;

namespace Korvastil.Game.Cheats;

/// <summary>The cheats that belong to no single feature.</summary>
public static class CheatPanelExample
{
    /// <summary>Has the profile window treat every avatar and frame as owned.</summary>
    public static bool ShowAllProfileIcons
    {
        get => App.State<Statics>().ShowAllProfileIcons;
        set => App.State<Statics>().ShowAllProfileIcons = value;
    }

    /// <summary>Runs once the root has started, so these sections come after the features' own.</summary>
    public static void Register()
    {
        var settings = CheatPanel.Settings;
        settings.Corner = ScreenCorner.TopLeft;
        settings.TapsToOpen = 5;
        settings.TapWindowSeconds = 1.5f;
        settings.ZoneFraction = 0.15f;
        settings.PauseGameWhileOpen = false;

        CheatPanel.AddButton("Economy", "Give 1000 Gold", () => User.Resources.Add(CurrencyType.Coin, 1000, ResourceConstants.CHEAT));
        CheatPanel.AddButton("Economy", "Give 100 Gems", () => User.Resources.Add(CurrencyType.Ruby, 100, ResourceConstants.CHEAT));
        CheatPanel.AddButton("Progress", "Reset Save", ResetSave);
        CheatPanel.AddToggle("Profile", "Show All Avatars & Frames", () => ShowAllProfileIcons, show => ShowAllProfileIcons = show);
        CheatPanel.AddButton("New_cheat Log Time", () => Log.Info(FormattableString.Invariant($"[Cheat] time: {DeviceClock.Now}")));
        SaveSlotCheats.Register();
        new OrderItemCheats().Register();
    }

    private static void ResetSave()
    {
        User.Require<SaveManager>().ResetSave();
        App.RequestQuit();
    }

    private sealed class Statics
    {
        public bool ShowAllProfileIcons { get; set; }
    }
}
