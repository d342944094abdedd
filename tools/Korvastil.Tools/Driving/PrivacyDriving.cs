using Korvastil.Engine.Assets;
using Korvastil.Engine.Storage;
using Korvastil.Game.Analytics.Amplitude;
using Korvastil.Game.Analytics.Firebase;
using Korvastil.Game.Core;
using Korvastil.Game.Core.Saving;
using Korvastil.Game.Privacy;
using Korvastil.Game.Privacy.Terms;
using Newtonsoft.Json.Linq;

namespace Korvastil.Tools.Driving;

/// <summary>An event as an analytics file has it.</summary>
public sealed record SentEvent(string Name, JObject Parameters);

public static class PrivacyDriving
{
    /// <summary>Grants every purpose and accepts the terms, without any window.</summary>
    public static void AcceptEverything()
    {
        var consent = User.Require<ConsentService>();
        consent.SetExplicitDecision(consent.AllPurposes(granted: true));

        var terms = new TOSData();
        terms.ConfirmTOSVersion(Assets.Load<TOSConfig>(TOSConfig.Path).Version);
        User.Require<SaveManager>().SetSerializableValue(TOSUI.TOSTag, terms);
    }

    extension(GameDriver game)
    {
        /// <summary>The calls in one analytics file, over all starts.</summary>
        public IReadOnlyList<JObject> AnalyticsCalls(string path) => game.Files.Exists(path)
            ? [.. game.Files.ReadText(path).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(SaveJson.ParseObject)]
            : [];

        /// <summary>
        /// The analytics events of all starts, oldest first. The two files must name the same ones. Each file, when full, takes
        /// the place of its older copy at its own moment, so once one has done so only the events that both still hold count.
        /// </summary>
        public IReadOnlyList<SentEvent> SentEvents()
        {
            var amplitude = EventsIn(game, LocalAmplitudeClient.FilePath);
            var firebase = EventsIn(game, LocalFirebaseClient.FilePath);
            if (game.Files.Exists(LocalAmplitudeClient.FilePath + OldCopy) || game.Files.Exists(LocalFirebaseClient.FilePath + OldCopy))
            {
                var held = Math.Min(amplitude.Length, firebase.Length);
                (amplitude, firebase) = (amplitude[^held..], firebase[^held..]);
            }
            return amplitude.Select(sent => sent.Name).SequenceEqual(firebase.Select(sent => sent.Name))
                ? amplitude
                : throw new JourneyException("The two analytics files hold different events.");
        }
    }

    private const string OldCopy = ".old";

    private static SentEvent[] EventsIn(GameDriver game, string path) =>
    [
        .. game.AnalyticsCalls(path + OldCopy).Concat(game.AnalyticsCalls(path))
            .Where(call => (string?)call["call"] == "logEvent")
            .Select(call => new SentEvent($"{call["name"]}", call["parameters"] as JObject ?? [])),
    ];
}
