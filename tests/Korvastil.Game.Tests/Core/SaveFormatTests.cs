/*
 * Fixes the format of the save: how JsonStructure builds and reads paths, how a document survives
 * the key value back end, and how StringZip packs text. The path tests compare whole documents,
 * with the expected JSON written out again so that spacing does not matter. The back end test uses
 * the shared SaveInternal document and the preferences inside a test app.
 */
using Korvastil.Engine.Storage;
using Korvastil.Engine.Tests;
using Newtonsoft.Json.Linq;

namespace Korvastil.Game.Tests.Core;

public sealed class SaveFormatTests
{
    /// <summary>
    /// Missing slots before an index are filled to suit what follows: null for a value, {} for a
    /// member, [] for an inner array. A bracket with neither a number nor a quoted name ends the
    /// path, and the value lands alone in the array, as with odd[1][x].
    /// </summary>
    [Theory]
    [InlineData("a.b.c", """{"a":{"b":{"c":5}}}""")]
    [InlineData("list[2]", """{"list":[null,null,5]}""")]
    [InlineData("rows[1].id", """{"rows":[{},{"id":5}]}""")]
    [InlineData("grid[1][1]", """{"grid":[[],[null,5]]}""")]
    [InlineData("odd[x].rest", """{"odd":[5]}""")]
    [InlineData("odd[1][x]", """{"odd":[5]}""")]
    [InlineData("shop['com.x'][1]", """{"shop":{"com.x":[null,5]}}""")]
    [InlineData("['it\\'s'].n", """{"it's":{"n":5}}""")]
    public void Setting_a_value_builds_its_path(string path, string expected)
    {
        var document = new JsonStructure();
        document.SetValue(path, 5);
        Assert.Equal(JObject.Parse(expected).ToString(), document.ToJsonString());
    }

    /// <summary>
    /// Only the null on the path is replaced: rows[0] stays null, where a newly built list would
    /// have {}.
    /// </summary>
    [Theory]
    [InlineData("""{"a":null}""", "a.b", """{"a":{"b":5}}""")]
    [InlineData("""{"rows":[null,null]}""", "rows[1].id", """{"rows":[null,{"id":5}]}""")]
    public void A_null_on_the_way_is_built_over(string stored, string path, string expected)
    {
        var document = new JsonStructure(stored);
        document.SetValue(path, 5);
        Assert.Equal(JObject.Parse(expected).ToString(), document.ToJsonString());
    }

    [Fact]
    public void Reading_converts_texts_keeps_dates_as_texts_and_names_what_it_cannot_convert()
    {
        var document = new JsonStructure("""{"n":"4","flag":"True","day":"2026-01-02T03:04:05Z","bad":"abc","user":null}""");
        // Setting null leaves the stored "4" alone, which is why n still reads as 4.
        document.SetValue<string?>("n", null);
        document.AddToArray("a.b", 1);
        document.AddToArray("a.b", 1);

        Assert.Equal((4, true, "2026-01-02T03:04:05Z"),
            (document.GetValue<int>("n"), document.GetValue<bool>("flag"), document.GetValue<string>("day")));
        // A stored null still counts as a path, and adding 1 twice keeps both.
        Assert.Equal((7, true, 2), (document.GetValue("missing", 7), document.HasPath("user"), document.GetArrayLength("a.b")));
        Assert.StartsWith("Failed to convert JSON token at path 'bad' to type Int32.",
            Assert.Throws<InvalidOperationException>(() => document.GetValue<int>("bad")).Message);
    }

    [Fact]
    public void The_key_value_back_end_keeps_each_inner_list_in_its_place_and_each_name_whole()
    {
        using var app = new TestApp();
        var document = SaveInternal.Instance;
        var limits = new Dictionary<string, int> { ["com.korvastil_rubies1"] = 3, ["it's [odd]"] = 2, ["plain"] = 1 };
        // Empty inner lists have no values to store, so [1, 2] would slip to index 0 if their
        // places were lost.
        document.SetValue("steps", new int[][] { [], [1, 2], [], [3] });
        document.SetValue("share", 0.1f);
        document.SetValue("bank.RemainingPurchases", limits);
        PlayerPrefsInOutController.PushToPlayerPrefs(document, "keys");

        // The document is shared, so it is given null before loading; otherwise the asserts could
        // read what was set above.
        document.SetJson(null);
        PlayerPrefsInOutController.LoadFromPlayerPrefs(document, "keys");

        Assert.Equal([[], [1, 2], [], [3]], document.GetValue<int[][]>("steps"));
        Assert.Equal(0.1f, document.GetValue<float>("share"));
        Assert.Equal(limits, document.GetValue<Dictionary<string, int>>("bank.RemainingPurchases"));
        Assert.Equal("1", Preferences.GetString("bank.RemainingPurchases.plain"));
    }

    [Theory]
    [InlineData(HashType.NONE, 0)]
    [InlineData(HashType.MD5, 32)]
    [InlineData(HashType.SHA256, 64)]
    [InlineData(HashType.SHA512, 128)]
    public void A_packed_text_is_packed_once_and_reads_back(HashType hash, int digestLength)
    {
        const string Json = """{"name":"Рен"}""";
        var packed = StringZip.GetZip(Json, hash);

        // The digest stands before the packed text in hex: MD5 takes 32 digits, while NONE makes
        // the pattern {0}, which matches none.
        Assert.Matches($"^[0-9a-f]{{{digestLength}}}H4sI", packed);
        Assert.Equal(packed, StringZip.GetZip(packed, hash));
        // Text that was never packed comes back unchanged.
        Assert.Equal((Json, Json), (StringZip.GetUnzip(packed, hash), StringZip.GetUnzip(Json, hash)));
    }
}
