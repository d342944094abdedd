using Korvastil.Engine.Assets;
using Korvastil.Engine.Storage;

namespace Korvastil.Engine.Text.Localization;

/// <summary>The running game's language tables and its current language, which is remembered between launches.</summary>
/// <remarks>The first use reads the tables, and raises a <see cref="ContentException"/> if they have faults.</remarks>
public static class Languages
{
    /// <summary>The language until the player chooses one.</summary>
    public const string DefaultCode = "en";

    private const string PreferenceKey = "language";

    /// <summary>Raised within <see cref="Select"/>, once the new language is current.</summary>
    public static event Action Changed
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    public static IReadOnlyList<Language> All => State.All;

    public static Language Current => State.Table.Language;

    private static Selection State => App.State<Selection>();

    /// <summary>Does nothing for the current language, and only warns for an unknown one.</summary>
    public static void Select(string code)
    {
        if (State.Find(code) is not { } table)
        {
            Log.Warning($"There is no language \"{code}\".");
            return;
        }
        if (table == State.Table)
            return;

        State.Table = table;
        Preferences.SetString(PreferenceKey, code);
        Preferences.Save();
        State.Changed?.Invoke();
    }

    /// <summary>
    /// The term's text in the current language, its parameters unfilled; null when it has none or an empty one.
    /// </summary>
    public static string? Find(string term) =>
        State.Table.Entries.TryGetValue(term, out var entry) && entry.Text.Length > 0 ? entry.Text : null;

    private sealed class Selection
    {
        public IReadOnlyList<Language> All => field ??= [.. Tables.Select(table => table.Language)];

        public LanguageTable Table
        {
            get => field ??= Find(Preferences.GetString(PreferenceKey))
                ?? Find(DefaultCode)
                ?? throw new ContentException(new ContentFault($"text/{DefaultCode}", "", "The default language is missing."));
            set;
        }

        public Action? Changed { get; set; }

        private IReadOnlyList<LanguageTable> Tables => field ??= ReadTables();

        public LanguageTable? Find(string code) => Tables.FirstOrDefault(table => table.Language.Code == code);

        private static IReadOnlyList<LanguageTable> ReadTables()
        {
            var tables = LanguageTable.ReadAll(App.Current.Host.Content);
            ContentFault[] faults = [.. tables.SelectMany(table => table.Faults)];
            return faults.Length == 0 ? tables : throw new ContentException(faults);
        }
    }
}
