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
        var faults = new List<string>();

        foreach (var key in stored.Properties().Select(property => property.Name))
        {
            foreach (var (name, damage) in Damages)
            {
                var damaged = damage(stored[key]!);
                if (damaged is null || !JToken.DeepEquals(damaged, stored[key]))
                    faults.AddRange(Faults(late, key, damaged, whole).Select(fault => $"'{key}' {name}: {fault}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static IEnumerable<string> Faults(StageSave late, string key, JToken? damaged, Started whole)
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
            return [$"the game did not start: {failure.Message.Split('\n')[0]}"];
        }

        var faults = new List<string>();
        if (started.Scene != whole.Scene)
            faults.Add($"it started in {started.Scene} instead of {whole.Scene}");
        faults.AddRange(
            from record in whole.Loaded.Properties()
            where record.Name != key && !JToken.DeepEquals(record.Value, started.Loaded[record.Name])
            select $"'{record.Name}' was not kept: {Shown(started.Loaded[record.Name])} in place of {Shown(record.Value)}");
        if (started.FailedToLoad && !started.Copies.Any(copy => JToken.DeepEquals(copy, started.Stored)))
            faults.Add("no copy of the save was kept");
        return faults;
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

    private static string Shown(JToken? token) => token?.ToString(Formatting.None) is { } text ? text[..Math.Min(text.Length, 300)] : "nothing";

    private sealed record Started(JObject Stored, JObject Loaded, string Scene, bool FailedToLoad, JToken[] Copies);
}
