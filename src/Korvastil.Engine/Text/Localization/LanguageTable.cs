/*
 * Loads a language's terms from JSON, collecting problems as faults so that one bad file or member
 * doesn't keep the rest from being read. The constructor first takes the display name from
 * language.json, then sends the members of the other files through ReadMembers and Add. ReadAll
 * finds the codes in the paths: text/en/menu.json gives "en", while a file directly under text has
 * too few parts and is ignored.
 */
using Korvastil.Engine.Assets;
using Newtonsoft.Json.Linq;

namespace Korvastil.Engine.Text.Localization;

/// <summary>One language's texts: the flat JSON files of its folder under content/text, merged.</summary>
public sealed class LanguageTable
{
    private const string Folder = "text";
    private const string DescriptionFile = "language.json";

    private readonly Dictionary<string, Entry> _entries = [];
    private readonly List<ContentFault> _faults = [];

    /// <summary>Reads what it can; the rest is in <see cref="Faults"/>.</summary>
    public LanguageTable(ContentFiles content, string code)
    {
        var description = $"{Folder}/{code}/{DescriptionFile}";
        Language = new Language(code, ReadName(content, description) ?? code);
        // The whole path is compared, so a language.json in a deeper subfolder is read for terms
        // like the other files.
        foreach (var file in content.List($"{Folder}/{code}", ".json", withSubfolders: true).Where(file => file != description))
        {
            foreach (var term in ReadMembers(content, file) ?? [])
                Add(term.Name, new ContentPlace(file, term.Value));
        }
    }

    public Language Language { get; }

    public IReadOnlyDictionary<string, Entry> Entries => _entries;

    public IReadOnlyList<ContentFault> Faults => _faults;

    /// <summary>The tables of all languages, ordered by code.</summary>
    public static IReadOnlyList<LanguageTable> ReadAll(ContentFiles content) =>
    [
        .. content.List(Folder, ".json", withSubfolders: true)
            .Select(file => file.Split('/'))
            .Where(names => names.Length > 2)
            .Select(names => names[1])
            .Distinct()
            .Select(code => new LanguageTable(content, code)),
    ];

    /// <summary>
    /// The first file listed with a term keeps it; a later one adds a fault that names the earlier
    /// file. An empty string is accepted as a text.
    /// </summary>
    private void Add(string term, ContentPlace place)
    {
        if (place.Json is not JValue { Value: string text })
            _faults.Add(place.Fault("Expected a string."));
        else if (!_entries.TryAdd(term, new Entry(text, place)))
            _faults.Add(place.Fault($"The term is in {_entries[term].Place.File} too."));
    }

    private string? ReadName(ContentFiles content, string file)
    {
        var members = ReadMembers(content, file);
        if (members is [{ Name: nameof(Language.Name), Value: JValue { Value: string name } }])
            return name;
        // Null means that ReadMembers has already dealt with the failure, so another fault would
        // only repeat it.
        if (members is not null)
            _faults.Add(new ContentFault(file, "", "Expected just the language's \"Name\"."));
        return null;
    }

    /// <summary>
    /// Null means that the file gave no object, with the reason put in the faults; an empty object
    /// gives an empty array instead.
    /// </summary>
    private JProperty[]? ReadMembers(ContentFiles content, string file)
    {
        try
        {
            if (content.ReadJson(file) is JObject json)
                return [.. json.Properties()];
            _faults.Add(new ContentFault(file, "", "Expected an object."));
        }
        catch (ContentException failure)
        {
            _faults.AddRange(failure.Faults);
        }
        return null;
    }

    public readonly record struct Entry(string Text, ContentPlace Place);
}
