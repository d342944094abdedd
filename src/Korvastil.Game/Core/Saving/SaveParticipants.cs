/*
 * Gathers from User the services that own saved records, as the list that SaveManager fetches on
 * start. SaveManager walks it in sequence to write defaults on a first start, to load, and to
 * collect records at each save. A service left out of it gets none of those calls from
 * SaveManager.
 */
using Korvastil.Game.Core.States;
using Korvastil.Game.Economy.Bank;
using Korvastil.Game.Economy.Energy;
using Korvastil.Game.Economy.Offers;
using Korvastil.Game.Locations.Videos;
using Korvastil.Game.Merge;
using Korvastil.Game.Orders;
using Korvastil.Game.Orders.RaveReview;
using Korvastil.Game.Progression.Journal;
using Korvastil.Game.Progression.Settings;
using Korvastil.Game.Progression.StarterBonus;
using Korvastil.Game.Rooms.Inventory;
using Korvastil.Game.Rooms.Placement;
using Korvastil.Game.Tutorials;

namespace Korvastil.Game.Core.Saving;

internal static class SaveParticipants
{
    /// <summary>The order is fixed: later ones read what earlier ones have loaded. A missing one is logged and left out.</summary>
    public static IReadOnlyList<ISave> InOrder()
    {
        // Elements are nullable because a lookup may yield nothing; the gap stays in the array
        // until the return filters it.
        ISave?[] participants =
        [
            User.Get<UserSave>(),
            User.Get<TutorialSave>(),
            User.Get<SettingsSave>(),
            User.Get<EnergyManager>(),
            User.Get<EconomicManager>(),
            User.Get<MergeService>(),
            User.Get<OrdersService>(),
            User.Get<RaveReviewService>(),
            User.Get<StateMachineScene>(),
            User.Get<VideoPlaybackService>(),
            User.Get<BankService>(),
            User.Get<OffersService>(),
            User.Get<RoomInventoryService>(),
            User.Get<RoomPlacementService>(),
            User.Get<StarterBonusService>(),
            User.Get<JournalService>(),
        ];
        // OfType skips nulls and keeps the sequence, so callers can loop without null checks.
        return [.. participants.OfType<ISave>()];
    }
}
