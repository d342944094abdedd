using Korvastil.Game.Core.States;
using Korvastil.Game.Progression.Settings;

namespace Korvastil.Game.Core.Saving;

internal static class SaveParticipants
{
    /// <summary>The order is fixed: later ones read what earlier ones have loaded. A missing one is logged and left out.</summary>
    public static IReadOnlyList<ISave> InOrder()
    {
        ISave?[] participants =
        [
            User.Get<UserSave>(),
            User.Get<SettingsSave>(),
            User.Get<EconomicManager>(),
            User.Get<StateMachineScene>(),
        ];
        return [.. participants.OfType<ISave>()];
    }
}
