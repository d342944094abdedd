using Korvastil.Game.Core.States;
using Korvastil.Game.Locations.Questing;
using Korvastil.Game.UI.Scenes;

namespace Korvastil.Game.Core;

/// <summary>Which location the player is in, which quests count as done, and the move to the next location.</summary>
public sealed class LocationProgressService
{
    public const string LOCATION_TAG = "Location";

    private const string QUEST_STATUSES_BEFORE_LOAD_ERROR =
        "LocationProgressService: quest statuses requested before the save is loaded";

    private const string NEXT_LOCATION_MISSING_WARNING =
        "LocationProgressService: next location scene '{0}' is not available, staying on the current location";

    private QuestStatusStorage? _questStatuses;

    /// <summary>The number of the current location, from 1.</summary>
    public int CurrentIndex => Math.Max(1, User.Get<SaveManager>()?.GetValueOrAbsent<int>(LOCATION_TAG) ?? 1);

    /// <summary>One store for the whole run, which the quest engine fills and writes back.</summary>
    public QuestStatusStorage QuestStatuses
    {
        get
        {
            if (_questStatuses is not null)
                return _questStatuses;
            var saves = User.Get<SaveManager>();
            if (saves is null || SaveManager.IsLoaded)
                return _questStatuses = saves?.GetSerializableValue<QuestStatusStorage>(QuestStatusStorage.SaveKey) ?? new();

            Log.Error(QUEST_STATUSES_BEFORE_LOAD_ERROR);
            return new QuestStatusStorage();
        }
    }

    public static string GetSceneName(int locationIndex) => FormattableString.Invariant($"Location_{locationIndex:D3}");

    /// <summary>Every quest of an earlier location counts as completed, and none of a later one.</summary>
    public bool IsQuestCompleted(int location, string quest)
    {
        var current = CurrentIndex;
        return location == current ? QuestStatuses.IsCompleted(quest) : location < current;
    }

    public bool TryGoToNextLocation()
    {
        if (User.Get<SaveManager>() is not { } saves)
            return false;
        var next = CurrentIndex + 1;
        var sceneName = GetSceneName(next);
        if (!User.Require<SceneManagerService>().HasScene(sceneName))
        {
            Log.Warning(string.Format(NEXT_LOCATION_MISSING_WARNING, sceneName));
            return false;
        }

        saves.SetValue(LOCATION_TAG, next);
        User.Require<StateMachineScene>().ChangeState<LocationState>().Forget();
        return true;
    }
}
