/*
 * Checks the content checker itself, and runs it over the game's own content. Most cases start
 * from Sound, a tiny set of files without faults, change one thing and compare the reported fault.
 * Check runs four rules with this test assembly in the role of the game, so the private Sign class
 * supplies the asset type and the templates that the files refer to.
 */
using Korvastil.Tools.Checks;

namespace Korvastil.Game.Tests.Checks;

public sealed class ContentCheckTests
{
    /// <summary>
    /// Spare is reached only through inn's Next, which is enough for it to count as loaded. The two
    /// languages name their parameters in a different order, and that is no fault.
    /// </summary>
    private static readonly ContentFiles Sound = ContentFiles.Empty
        .With("data/Signs/inn.json", """{ "Title": "UI/Inn", "Board": "Painted", "Next": "UI/Spare" }""")
        .With("data/UI/Spare.json", "{}")
        .With("text/en/language.json", """{ "Name": "English" }""")
        .With("text/en/ui.json", """{ "UI/Inn": "Inn {[A]} {[B]}" }""")
        .With("text/uk/language.json", """{ "Name": "Ukrainian" }""")
        .With("text/uk/ui.json", """{ "UI/Inn": "Корчма {[B]} {[A]}" }""");

    private static string[] Check(ContentFiles files, string source = "")
    {
        var check = new ContentCheck
        {
            Files = files,
            Game = typeof(Sign).Assembly,
            Sources = new Dictionary<string, string> { ["Inn.cs"] = source },
            Rules = [new EveryDataFileIsLoaded(), new TemplatesBuild(), new LanguagesAgree(), new UsedTermsExist()],
        };
        return [.. check.Run().Select(fault => fault.ToString())];
    }

    [Fact]
    public void The_games_content_has_no_faults()
    {
        var faults = ContentCheck.OfGame().Run();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each row replaces or adds one file, and exactly one fault may follow. Title is checked
    /// because it is marked as a term; Note has no mark, but its value begins like a term, "UI/",
    /// and is checked for that reason.
    /// </summary>
    [Theory]
    [InlineData("data/Stray.json", "{}", "data/Stray.json: Nothing loads this file")]
    [InlineData("data/UI/Spare.json", """{ "Titel": "" }""", "data/UI/Spare.json: Titel: Sign has no member")]
    [InlineData("data/UI/Spare.json", """{ "Title": "Welcome" }""", "data/UI/Spare.json: Title: No language has")]
    [InlineData("data/UI/Spare.json", """{ "Note": "UI/Inn/Note" }""", "data/UI/Spare.json: Note: No language has")]
    [InlineData("data/UI/Spare.json", """{ "Board": "Bare" }""", "data/UI/Spare.json: Board: The template \"Bare\" can't")]
    [InlineData("text/uk/ui.json", "{}", "text/en/ui.json: ['UI/Inn']: The term is missing in \"uk\"")]
    [InlineData("text/uk/ui.json", """{ "UI/Inn": "{[A]}" }""", "text/uk/ui.json: ['UI/Inn']: It takes [A], but")]
    [InlineData("text/uk/ui.json", """{ "UI/Inn": "{[A]} {[B]} {0:D2}" }""", "text/uk/ui.json: ['UI/Inn']: It takes [A, B, {0:D2}]")]
    [InlineData("text/uk/ui2.json", """{ "UI/Inn": "" }""", "text/uk/ui2.json: ['UI/Inn']: The term is in text/uk/ui.json too")]
    public void A_fault_is_reported_once(string file, string json, string expected) =>
        Assert.StartsWith(expected, Assert.Single(Check(Sound.With(file, json))));

    [Fact]
    public void Terms_in_code_are_told_from_other_strings()
    {
        // Strings that must be passed over include a data file's name, a sprite path, a remark,
        // and terms put together from parts. The quote in '"' must not upset the pairing of the
        // quotes after it, or "UI/Cellar" would be missed.
        const string source = """
            Label("UI/Inn"); Load("UI/Spare"); Sprite("icons/coin"); // Label("UI/Remark");
            Translate($"UI/{id}"); Translate("UI/Level" + level); const string Prefix = "UI/Offers/";
            Label('"', "UI/Cellar");
            Translate("Cheers", "Cheers!");
            """;

        // "Cheers" has no slash and is recognised by being the first argument of Translate; the
        // second argument is left alone.
        Assert.Equal(
            ["Inn.cs: line 3: No language has the term \"UI/Cellar\".", "Inn.cs: line 4: No language has the term \"Cheers\"."],
            Check(Sound, source));
    }

    /// <summary>
    /// The pattern covers data/Signs/inn.json. Files outside Signs have to be referred to by
    /// another asset, or they are reported as not loaded.
    /// </summary>
    [RootAsset("Signs/*")]
    private sealed class Sign : Asset
    {
        [Term] public string Title { get; init; } = "";
        public string Note { get; init; } = "";
        public Template<OpacityGroup>? Board { get; init; }
        public Sign? Next { get; init; }

        [NamedTemplate("Painted")]
        public static Node Painted() => new Node().With(new OpacityGroup());

        /// <summary>
        /// Lacks the OpacityGroup that Board asks for, so naming this template in Board is a fault
        /// although it exists.
        /// </summary>
        [NamedTemplate("Bare")]
        public static Node Bare() => new();
    }
}
