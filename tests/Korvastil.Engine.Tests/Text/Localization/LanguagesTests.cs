/*
 * Checks how Languages finds terms, switches language and reports faulty tables, and how
 * TextParameters fills in a text. The language tests run a TestApp over small in-memory tables,
 * and the static Languages answers from the app that is running, so its calls stay inside the
 * app's scope. Passing one MemoryFileSystem to several apps in turn carries the chosen language
 * from one run to the next.
 */
using Korvastil.Engine.Assets;
using Korvastil.Engine.Storage;
using Korvastil.Engine.Text.Localization;

namespace Korvastil.Engine.Tests.Text.Localization;

public sealed class LanguagesTests
{
    /// <summary>
    /// English is split over two term files and Ukrainian lacks UI/Close, so a lookup shows both
    /// that files are merged and that a missing term gives null instead of the English text.
    /// </summary>
    private static readonly ContentFiles Tables = ContentFiles.Empty
        .With("text/en/language.json", """{ "Name": "English" }""")
        .With("text/en/items.json", """{ "Core/bun": "Bun" }""")
        .With("text/en/ui.json", """{ "UI/Close": "Close" }""")
        .With("text/uk/language.json", """{ "Name": "Ukrainian" }""")
        .With("text/uk/all.json", """{ "Core/bun": "Булочка" }""");

    [Fact]
    public void A_chosen_language_is_announced_once_and_remembered_while_it_exists()
    {
        var files = new MemoryFileSystem();
        using (new TestApp(host => host with { Content = Tables, Files = files }))
        {
            Assert.Equal(("Bun", "Close"), (Languages.Find("Core/bun"), Languages.Find("UI/Close")));
            var heard = new List<string?>();
            // The handler looks the term up while it is being notified, so the new tables must
            // already be in place when Changed is raised.
            Languages.Changed += () => heard.Add(Languages.Find("Core/bun"));

            Languages.Select("uk");
            // Neither choosing the current language again nor asking for one without tables raises
            // Changed, so heard keeps one entry.
            Languages.Select("uk");
            Languages.Select("xx");

            Assert.Equal(["Булочка"], heard);
            Assert.Null(Languages.Find("UI/Close"));
        }

        using (new TestApp(host => host with { Content = Tables, Files = files }))
            Assert.Equal(new Language("uk", "Ukrainian"), Languages.Current);

        // The files still remember "uk", but its tables are gone, so the start falls back to "en".
        var englishOnly = Tables.Without("text/uk/language.json").Without("text/uk/all.json");
        using (new TestApp(host => host with { Content = englishOnly, Files = files }))
            Assert.Equal("en", Languages.Current.Code);
    }

    [Fact]
    public void Faults_of_all_tables_are_raised_together()
    {
        var broken = Tables
            .With("text/en/more.json", """{ "Core/bun": "Roll", "UI/Count": 3 }""")
            .Without("text/uk/language.json");
        using var app = new TestApp(host => host with { Content = broken });

        // Building the app over broken tables does not throw; the collected faults come out when
        // the language is first read.
        var failure = Record.Exception(() => Languages.Current);

        Assert.Equal(
            [
                "text/en/more.json: ['Core/bun']: The term is in text/en/items.json too.",
                "text/en/more.json: ['UI/Count']: Expected a string.",
                "text/uk/language.json: There is no such file.",
            ],
            Assert.IsType<ContentException>(failure).Faults.Select(fault => fault.ToString()));
    }

    [Fact]
    public void Parameters_are_filled_in_one_pass()
    {
        // The value of NAME looks like a placeholder itself. A second pass would turn it into 1.5.
        var values = new Dictionary<string, object> { ["NAME"] = "{[COUNT]}", ["COUNT"] = 1.5 };

        var text = TextParameters.Apply("{[NAME]} {[COUNT]} {[COUNT]} {[OTHER]} {0}", values);

        Assert.Equal("{[COUNT]} 1.5 1.5 {[OTHER]} {0}", text);
    }
}
