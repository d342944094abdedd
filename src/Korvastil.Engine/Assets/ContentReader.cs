/*
 * Converts a JSON value to the type that a slot asks for. Read is the hub: it picks a method by
 * the slot's type and the token's form, and lists, dictionaries and objects call it again for
 * their parts. Text that names an asset goes to the library, which may read another file before it
 * returns. Every failure ends in Fault, which reports it and returns null, so callers compare a
 * null with the slot's AllowsNull before they use it.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Korvastil.Engine.Audio;
using Korvastil.Engine.Drawing;
using Newtonsoft.Json.Linq;

namespace Korvastil.Engine.Assets;

/// <summary>
/// Turns JSON into the values that members ask for. A value it cannot read is reported to the library and comes back as
/// null, and reading goes on, so that one run finds every fault.
/// </summary>
internal sealed partial class ContentReader(AssetLibrary library)
{
    private object? Read(ContentPlace place, Slot slot)
    {
        var type = slot.Type;
        if (place.Json.Type == JTokenType.Null)
            return slot.AllowsNull ? null : Fault(place, "This may not be null.");
        if (type == typeof(bool))
            return place.Json.Type == JTokenType.Boolean ? (bool)place.Json : Expected(place, "true or false");
        if (type.IsPrimitive || type == typeof(decimal))
            return ReadNumber(place, type);
        if (type.IsEnum)
            return ReadEnum(place, type);
        if (CollectionOf(slot) is { } collection)
            return slot.Parts.Count == 2 ? ReadDictionary(place, slot, collection) : ReadList(place, slot, collection);
        if (place.Json is JValue { Value: string text })
            return ReadText(place, slot, text);
        // Strings have been dealt with above, so the value has the wrong form. Without this test a
        // colour written as an array would go on to ReadArguments.
        if (IsAlwaysText(type))
            return Expected(place, "a string");
        return place.Json is JArray array ? ReadArguments(place, array, type) : ReadObject(place, type);
    }

    private static bool IsAlwaysText(Type type) =>
        type == typeof(string) || type == typeof(Color) || type == typeof(Sprite) || type == typeof(AudioClip)
        || type.IsAssignableTo(typeof(Template));

    private object? ReadText(ContentPlace place, Slot slot, string text)
    {
        var type = slot.Type;
        if (type == typeof(string))
            return Observe(text, place, slot.IsTerm);
        if (type.IsAssignableTo(typeof(Asset)))
            return library.Resolve(text, type, place);
        if (type == typeof(Color))
            return text.StartsWith('#') && Color.TryParse(text, out var color) ? color : Expected(place, "#RRGGBB or #RRGGBBAA");
        if (type == typeof(Sprite))
            return ReadMedia(place, Sprite.FileOf(text), () => Sprite.Load(text));
        if (type == typeof(AudioClip))
            return ReadMedia(place, AudioClip.FileOf(text), () => AudioClip.Load(text));
        if (type.IsAssignableTo(typeof(Template)))
            return ReadTemplate(place, type, text);
        // Only a public Parse is found, so a type that implements it explicitly can't be read from
        // text. The invariant culture makes the same text give the same value on every machine.
        if (type.GetMethod(nameof(IParsable<>.Parse), [typeof(string), typeof(IFormatProvider)]) is { IsStatic: true } parse)
            return Observe(Attempt(place, () => parse.Invoke(null, [text, CultureInfo.InvariantCulture])), place);
        return Expected(place, $"a {type.Name}");
    }

    private object? ReadMedia(ContentPlace place, string file, Func<object> load) =>
        library.Content.Exists(file) ? Attempt(place, load) : Fault(place, $"There is no file {file}.");

    /// <summary>
    /// The template's class needs a public constructor that takes the name and the layout.
    /// </summary>
    private object? ReadTemplate(ContentPlace place, Type type, string name) => library.Templates.Find(name) is { } layout
        ? Observe(Activator.CreateInstance(type, name, layout), place)
        : Fault(place, $"There is no template \"{name}\".");

    private object? ReadNumber(ContentPlace place, Type type)
    {
        // A float accepts 3 as well as 3.5, but an int refuses even 3.0, which is a Float token. A
        // whole number out of range, such as 300 for a byte, makes ChangeType throw, and Attempt
        // reports that.
        var isWhole = Type.GetTypeCode(type) is not (TypeCode.Single or TypeCode.Double or TypeCode.Decimal);
        if (place.Json.Type != JTokenType.Integer && (isWhole || place.Json.Type != JTokenType.Float))
            return Expected(place, isWhole ? "a whole number" : "a number");
        return Attempt(place, () => Convert.ChangeType(((JValue)place.Json).Value, type, CultureInfo.InvariantCulture));
    }

    private object? ReadEnum(ContentPlace place, Type type)
    {
        // A bare number is accepted only for an enumeration marked as open, and it need not match
        // a named value.
        if (place.Json is JValue { Value: long number } && type.IsDefined(typeof(OpenEnumAttribute)))
            return Enum.ToObject(type, number);
        if (place.Json is JValue { Value: string text })
        {
            // Enum.Parse alone would also take digits, and commas for any enumeration. Checking
            // each name first refuses "1", and refuses "A, B" unless the type has flags.
            var names = type.IsDefined(typeof(FlagsAttribute)) ? text.Split(',', StringSplitOptions.TrimEntries) : [text];
            if (names.All(name => Enum.IsDefined(type, name)))
                return Enum.Parse(type, text);
        }
        return Expected(place, $"one of {string.Join(", ", Enum.GetNames(type))}");
    }

    /// <summary>The concrete collection to build for a slot, or null when it doesn't take one.</summary>
    private static Type? CollectionOf(Slot slot)
    {
        if (!slot.Type.IsAssignableTo(typeof(IEnumerable)) || slot.Parts.Count is not (1 or 2))
            return null;
        var arguments = slot.Type.GetElementType() is { } element ? [element] : slot.Type.GenericTypeArguments;
        // The first kind that fits wins: an IReadOnlyList gets a List, an ISet gets a HashSet. For
        // an array, the List only carries the element type to ReadList.
        Type[] kinds = arguments.Length == 2 ? [typeof(Dictionary<,>)] : [typeof(List<>), typeof(HashSet<>)];
        return kinds.Select(kind => kind.MakeGenericType(arguments))
            .FirstOrDefault(collection => slot.Type.IsArray || collection.IsAssignableTo(slot.Type));
    }

    private object? ReadList(ContentPlace place, Slot slot, Type collection)
    {
        var element = slot.Parts[0];
        if (place.Json is not JArray && FolderOf(place.Json, element) is null)
            return Expected(place, "an array");

        var items = new List<object?>();
        // A folder pattern without brackets is handled as an array of one.
        foreach (var json in place.Json as JArray ?? Enumerable.Repeat(place.Json, 1))
        {
            if (FolderOf(json, element) is { } pattern)
                items.AddRange(ReadFolder(place.At(json), pattern, element.Type));
            else
                items.Add(Read(place.At(json), element));
        }

        // The array has the exact element type so that reflection can match it to the constructor
        // that copies a sequence; an array of objects wouldn't do for int. A failed item stays in
        // as null or the default, but its fault already makes the load fail.
        var array = Array.CreateInstance(collection.GenericTypeArguments[0], items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        return slot.Type.IsArray ? array : Activator.CreateInstance(collection, [array]);
    }

    private static string? FolderOf(JToken json, Slot element) =>
        json is JValue { Value: string text } && element.Type.IsAssignableTo(typeof(Asset)) && AssetLibrary.IsPattern(text)
            ? text
            : null;

    private IEnumerable<object?> ReadFolder(ContentPlace place, string pattern, Type type)
    {
        var paths = library.List(pattern);
        if (paths.Count == 0)
            Fault(place, $"There is no asset in \"{pattern}\".");
        // The query is lazy: the assets are resolved while the caller's AddRange runs, in the
        // order of the paths.
        return paths.Select(path => library.Resolve(path, type, place));
    }

    private object? ReadDictionary(ContentPlace place, Slot slot, Type collection)
    {
        if (place.Json is not JObject entries)
            return Expected(place, "an object");

        var dictionary = (IDictionary)Activator.CreateInstance(collection)!;
        foreach (var entry in entries.Properties())
        {
            // Key and value are both read before either is judged, so one entry can report faults
            // in both.
            var key = ReadKey(place, entry, slot.Parts[0] with { IsTerm = false });
            var value = Read(place.At(entry.Value), slot.Parts[1]);
            if (key is not null && (value is not null || slot.Parts[1].AllowsNull))
                dictionary[key] = value;
        }
        return dictionary;
    }

    /// <summary>
    /// JSON names are text, so "12" is turned into a number token for an int key but stays text for
    /// a string key. The new token lies outside the file's tree and has no path of its own, hence
    /// Owner, which lets a fault point to the entry.
    /// </summary>
    private object? ReadKey(ContentPlace place, JProperty entry, Slot slot)
    {
        var isNumber = long.TryParse(entry.Name, CultureInfo.InvariantCulture, out var number) && slot.Type != typeof(string);
        var key = isNumber ? new JValue(number) : new JValue(entry.Name);
        return Read(place.At(key) with { Owner = entry }, slot);
    }

    /// <summary>
    /// Hands the value back so that calls can wrap a result. A null is not passed to the observer.
    /// </summary>
    private object? Observe(object? value, ContentPlace place, bool isTerm = false)
    {
        if (value is not null)
            library.Observer?.Invoke(new ContentValue(value, place, isTerm));
        return value;
    }

    /// <summary>Runs code that may object to the content: a constructor, a setter, a conversion.</summary>
    private object? Attempt(ContentPlace place, Func<object?> build)
    {
        try
        {
            return build();
        }
        catch (Exception failure)
        {
            // Reflection wraps what a constructor, setter or Parse throws; the base exception
            // holds the message that tells what is wrong.
            return Fault(place, failure.GetBaseException().Message);
        }
    }

    /// <summary>
    /// The switch binds tighter than the plus, so it supplies only the ending: 1.5 for an int gives
    /// "Expected a whole number, found 1.5."
    /// </summary>
    private object? Expected(ContentPlace place, string what) => Fault(place, $"Expected {what}, found " + place.Json switch
    {
        JObject => "an object.",
        JArray array => $"an array of {array.Count}.",
        var value => value.ToString(Newtonsoft.Json.Formatting.None) + ".",
    });

    private object? Fault(ContentPlace place, string message)
    {
        library.Report(place.Fault(message));
        return null;
    }
}
