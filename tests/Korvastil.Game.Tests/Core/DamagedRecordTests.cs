using Korvastil.Engine.Storage;
using Korvastil.Game.Core.States;
using Korvastil.Tools.Autoplay.Monkey;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Core;

public sealed class DamagedRecordTests
{
    private static readonly (string Name, Func<JToken, JToken?> Damage)[] Damages =
    [
        ("missing", _ => null),
        ("null", _ => JValue.CreateNull()),
        ("of the wrong type", record => record.Type == JTokenType.String ? new JArray(1) : "wrong"),
        ("with unknown ids", WithUnknownIds),
    ];

    // Records that are worked out again from another as they load, so that damage to that one reaches them too.
    private static readonly Dictionary<string, string[]> Derived = new()
    {
        // Events open as lessons end, and each keeps part of its state in a record of its own.
        ["tutorial"] = ["EventCenter"],
        ["RetentionEvent"] = ["EventCenter"],

        // The daily bonus counts the days since its last check.
        ["dailyBonusLastCheck"] = ["EventCenter"],

        // Energy stops coming back when the balance is full, as a new player's is.
        ["economic"] = ["energy"],

        // The shop deals its daily stock from the items discovered, and a retention line past its time stays open only while
        // the items it asks for are discovered.
        ["discovered_Main_main"] = ["bank", "RetentionEvent"],
    };

    /// <summary>
    /// Every record of a save from after the end of the story, damaged in each way in turn: the game starts on its usual scene,
    /// loads every other record as it was, and keeps a copy of the save whenever it logs that a record failed to load.
    /// </summary>
    [Fact]
    public void A_late_save_with_any_record_damaged_starts_and_keeps_the_others()
    {
        var late = StageSaves.Late;
        var stored = SaveJson.ParseObject(late.Files.ReadText("data"));
        var whole = Start(late, _ => { });
        var (faults, failedLoads) = (new List<string>(), 0);

        foreach (var key in stored.Properties().Select(property => property.Name))
        {
            foreach (var (name, damage) in Damages)
            {
                var damaged = damage(stored[key]!);
                if (damaged is not null && JToken.DeepEquals(damaged, stored[key]))
                    continue;
                var (found, failedToLoad) = Faults(late, key, damaged, whole);
                faults.AddRange(found.Select(fault => $"'{key}' {name}: {fault}"));
                failedLoads += failedToLoad ? 1 : 0;
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.NotEqual(0, failedLoads);
    }

    private static (List<string> Faults, bool FailedToLoad) Faults(StageSave late, string key, JToken? damaged, Started whole)
    {
        Started started;
        try
        {
            started = Start(late, save =>
            {
                if (damaged is null)
                    save.Remove(key);
                else
                    save[key] = damaged;
            });
        }
        catch (Exception failure)
        {
            return ([$"the game did not start: {failure.Message.Split('\n')[0]}"], false);
        }

        var faults = new List<string>();
        // Without the record of the intro, the intro plays again.
        var scene = key == "StartScenario" ? nameof(VideoState) : whole.Scene;
        if (started.Scene != scene)
            faults.Add($"it started in {started.Scene} instead of {scene}");
        faults.AddRange(
            from record in whole.Loaded.Properties()
            where record.Name != key && !Derived.GetValueOrDefault(key, []).Contains(record.Name) && !JToken.DeepEquals(record.Value, started.Loaded[record.Name])
            select $"'{record.Name}' was not kept: {FirstDifference(record.Value, started.Loaded[record.Name], record.Name)}");
        if (started.FailedToLoad && !started.Copies.Any(copy => JToken.DeepEquals(copy, started.Stored)))
            faults.Add("no copy of the save was kept");
        return (faults, started.FailedToLoad);
    }

    /// <summary>Starts the game on the save as edited, and reads the document as it stands once every record has loaded.</summary>
    private static Started Start(StageSave save, Action<JObject> edit)
    {
        using var game = new GameDriver(save.Setup(seed: 1));
        game.EditSave(edit);
        var stored = game.StoredSave();
        game.Log.Allow("[Save]");
        JObject? loaded = null;
        game.Boot(() => loaded = JObject.Parse(User.Require<SaveManager>().CaptureSnapshot()));
        game.Step(GameDriver.FramesPerSecond);
        var scene = User.Require<StateMachineScene>().CurrentState?.GetType().Name ?? "no state";
        var failedToLoad = game.Log.Errors.Any(error => error.StartsWith("[Save]", StringComparison.Ordinal));
        JToken[] copies = [.. game.DamagedCopies().Select(copy => JToken.Parse(copy))];
        game.Quit();
        return new Started(stored, loaded!, scene, failedToLoad, copies);
    }

    /// <summary>Makes each text in a record, and in the records that it holds as text, name nothing that exists.</summary>
    private static JToken WithUnknownIds(JToken record) => record switch
    {
        JObject members => new JObject(members.Properties().Select(member => new JProperty(member.Name, WithUnknownIds(member.Value)))),
        JArray items => new JArray(items.Select(WithUnknownIds)),
        JValue { Type: JTokenType.String } text when ((string)text!).TrimStart() is ['{' or '[', ..] json =>
            WithUnknownIds(JToken.Parse(json)).ToString(Formatting.None),
        JValue { Type: JTokenType.String } text => "unknown_" + (string)text!,
        _ => record.DeepClone(),
    };

    private static string FirstDifference(JToken? kept, JToken? loaded, string path)
    {
        (kept, loaded) = (Unpacked(kept), Unpacked(loaded));
        if (kept is JContainer was && loaded is JContainer now && was.Type == now.Type && was.Count == now.Count)
        {
            foreach (var (index, (left, right)) in was.Children().Zip(now.Children()).Index())
            {
                var (a, b, name) = left is JProperty property
                    ? (property.Value, ((JProperty)right).Value, $"{path}.{property.Name}")
                    : (left, right, $"{path}[{index}]");
                if (!JToken.DeepEquals(Unpacked(a), Unpacked(b)))
                    return FirstDifference(a, b, name);
            }
        }
        return $"{path} is {loaded?.ToString(Formatting.None) ?? "missing"} in place of {kept?.ToString(Formatting.None)}";
    }

    private static JToken? Unpacked(JToken? token) =>
        token is JValue { Type: JTokenType.String } text && ((string)text!).TrimStart() is ['{' or '[', ..] json ? JToken.Parse(json) : token;

    private sealed record Started(JObject Stored, JObject Loaded, string Scene, bool FailedToLoad, JToken[] Copies);
}
