/*
 * Builds objects from JSON in two forms: an object with named members, or an array of constructor
 * arguments. For the first, ReadObject picks the class, checks the names, constructs the instance,
 * fills its properties and only then reports it to the library and its observer. ReadArguments
 * shares Construct but sets no properties. Both get nested values from Read, which can lead back
 * here.
 */
using Newtonsoft.Json.Linq;

namespace Korvastil.Engine.Assets;

internal sealed partial class ContentReader
{
    private const string TypeMember = "type";

    /// <param name="adopt">For a file's own asset: gets the instance before any member is read, for cycles' sake.</param>
    public object? ReadObject(ContentPlace place, Type declared, Action<object>? adopt = null)
    {
        if (place.Json is not JObject json)
            return Expected(place, "an object");
        if (ChooseType(place, json, declared) is not { } type)
            return null;

        var contract = ObjectContract.Of(type);
        var hasTypeWord = ObjectContract.Of(declared).Subtypes.Count > 0;
        // A stray name is reported without ending the read, so faults in the other members still
        // come out.
        foreach (var entry in json.Properties())
        {
            if (adopt is not null && entry.Name == nameof(Asset.Name))
                Fault(place.At(entry.Value), "An asset is named by its file.");
            else if (!IsMember(contract, entry.Name) && !(hasTypeWord && entry.Name == TypeMember))
                Fault(place.At(entry.Value), $"{type.Name} has no member \"{entry.Name}\".");
        }

        if (Construct(place, contract, [.. contract.Arguments.Select(argument => json[argument.Name])]) is not { } instance)
            return null;
        // From here on the asset can be found by its path, so a member that leads back to it gets
        // this instance. A constructor argument that does so comes too early and is a fault.
        adopt?.Invoke(instance);
        Fill(place, json, contract, instance);
        if (instance is Asset asset)
            library.OnFilled(asset, place);
        return Observe(instance, place);
    }

    private static bool IsMember(ObjectContract contract, string name) =>
        contract.Properties.ContainsKey(name) || contract.Arguments.Any(argument => argument.Name == name);

    /// <summary>
    /// Without a type word a concrete declared type stands for itself, while an abstract one is a
    /// fault.
    /// </summary>
    private Type? ChooseType(ContentPlace place, JObject json, Type declared)
    {
        var subtypes = ObjectContract.Of(declared).Subtypes;
        var word = subtypes.Count > 0 ? json[TypeMember] : null;
        if (word is null && !declared.IsAbstract)
            return declared;
        if (word is JValue { Value: string text } && subtypes.TryGetValue(text, out var chosen))
            return chosen;

        var choices = $"one of {string.Join(", ", subtypes.Keys)}";
        if (word is null)
            Fault(place, $"{declared.Name} needs a \"{TypeMember}\": {choices}.");
        else
            Expected(place.At(word), choices);
        return null;
    }

    private void Fill(ContentPlace place, JObject json, ObjectContract contract, object instance)
    {
        foreach (var (name, member) in contract.Properties)
        {
            if (json[name] is not { } given)
            {
                if (member.IsRequired)
                    Missing(place, name);
                continue;
            }

            // Null may be a JSON null or a failed read; the setter sees it only if the slot allows
            // null.
            var value = Read(place.At(given), member.Slot);
            if (value is not null || member.Slot.AllowsNull)
            {
                Attempt(place.At(given), () =>
                {
                    member.Property.SetValue(instance, value);
                    return value;
                });
            }
        }
    }

    /// <summary>The short form of an object: its constructor's arguments in order, or the items of the one list it takes.</summary>
    private object? ReadArguments(ContentPlace place, JArray array, Type type)
    {
        var contract = ObjectContract.Of(type);
        var arguments = contract.Arguments;
        // The array form reaches constructor arguments alone, so it can't supply a required
        // property.
        var needsNames = type.IsAssignableTo(typeof(Asset)) || contract.Properties.Values.Any(member => member.IsRequired);
        if (arguments.Count == 0 || needsNames)
            return Expected(place, "an object");
        // The whole array is the one argument: [1, 2, 3] becomes a list of three, not three
        // arguments.
        if (arguments is [var only] && CollectionOf(only.Slot) is not null)
            return Observe(Construct(place, contract, [array]), place);
        // With three arguments, the last optional, two or three items pass; for two, index 2
        // yields null and Construct takes the argument as absent.
        if (array.Count > arguments.Count || array.Count < arguments.Count(argument => argument.IsRequired))
            return Expected(place, $"[{string.Join(", ", arguments.Select(argument => argument.Name))}]");
        return Observe(Construct(place, contract, [.. arguments.Select((_, i) => array.ElementAtOrDefault(i))]), place);
    }

    private object? Construct(ContentPlace place, ObjectContract contract, JToken?[] given)
    {
        var values = new object?[given.Length];
        var isComplete = true;
        for (var i = 0; i < given.Length; i++)
        {
            var argument = contract.Arguments[i];
            // An absent argument is null here, whereas a written null is a token that Read judges.
            // Type.Missing isn't null, so leaving out an optional argument keeps isComplete true.
            // The loop goes on after a fault to find those of later arguments.
            values[i] = given[i] is { } json ? Read(place.At(json), argument.Slot)
                : argument.IsRequired ? Missing(place, argument.Name)
                : Type.Missing;
            isComplete &= values[i] is not null || argument.Slot.AllowsNull;
        }
        return isComplete ? Attempt(place, () => contract.Create(values)) : null;
    }

    private object? Missing(ContentPlace place, string member) => Fault(place, $"The required member \"{member}\" is missing.");
}
