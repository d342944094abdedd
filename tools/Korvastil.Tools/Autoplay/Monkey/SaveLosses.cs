using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvastil.Tools.Autoplay.Monkey;

/// <summary>
/// Finds what a start failed to bring back of a stored save, looking into records that are stored as JSON inside a text. A start
/// may add (a gift, energy that came back, a record of something new), but a value that is gone, a number that shrank, a text
/// that changed or a list that lost a member is a loss.
/// </summary>
public static class SaveLosses
{
    // What a start changes by itself as time goes by: the shop's daily stock, the events' rounds, offers that run out and come
    // round again (though not those bought), when energy began to come back, and the play time that orders count.
    private static readonly Regex ChangedByTime = new(
        @"^\.(bank|EventCenter|RetentionEvent|dailyBonusLastCheck|daily2048LastPlay|energy\._restoringStartTime)\b"
        + @"|^\.offers_(?!purchased\b)"
        + @"|^\.orders\.ActiveOrders\[\d+\]\.Playtime",
        RegexOptions.CultureInvariant);

    /// <summary>Each loss as its path and what became of the value.</summary>
    public static List<string> Between(JToken stored, JToken loaded)
    {
        var found = new List<string>();
        Compare(Unpacked(stored), Unpacked(loaded), "", found);
        return found;
    }

    private static void Compare(JToken? before, JToken? after, string path, List<string> found)
    {
        if (before is null || ChangedByTime.IsMatch(path))
            return;
        switch (before, after)
        {
            case (JObject was, JObject now):
                foreach (var property in was.Properties())
                    Compare(Unpacked(property.Value), Unpacked(now[property.Name]), $"{path}.{property.Name}", found);
                break;
            case (JArray was, JArray now) when was.Count == now.Count && was.All(member => member is JObject):
                for (var i = 0; i < was.Count; i++)
                    Compare(Unpacked(was[i]), Unpacked(now[i]), $"{path}[{i}]", found);
                break;
            case (JArray was, JArray now):
                var left = now.Select(Text).ToList();
                if (was.Select(Text).Where(member => !left.Remove(member)).FirstOrDefault() is { } missing)
                    found.Add($"{path} lost {missing}");
                break;
            case (JValue { Type: JTokenType.Integer or JTokenType.Float } was, JValue { Type: JTokenType.Integer or JTokenType.Float } now):
                if ((double)now < (double)was)
                    found.Add($"{path}: {Text(was)} became {Text(now)}");
                break;
            default:
                if (!JToken.DeepEquals(before, after))
                    found.Add($"{path}: {Text(before)} became {(after is null ? "nothing" : Text(after))}");
                break;
        }
    }

    private static JToken? Unpacked(JToken? token)
    {
        if (token is not JValue { Type: JTokenType.String } value || ((string)value!).TrimStart() is not ['{' or '[', ..] text)
            return token;
        try
        {
            return JToken.Parse(text);
        }
        catch (JsonException)
        {
            return token;
        }
    }

    private static string Text(JToken token) => token.ToString(Formatting.None) switch
    {
        { Length: > 80 } text => text[..80] + "...",
        var text => text,
    };
}
