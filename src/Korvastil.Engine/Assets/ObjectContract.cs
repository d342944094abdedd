/*
 * Reflects over a type once to learn which constructor builds it, which properties can be set
 * afterwards and which words choose a subtype. Of keeps one contract per type for the life of the
 * process, so all callers share it. Create takes its values in the order of Arguments, and
 * Properties leaves out what those arguments already cover.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvastil.Engine.Assets;

/// <summary>How a class or struct is built from content, worked out once in a process.</summary>
internal sealed class ObjectContract
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ObjectContract> Known = new();

    private readonly Type _type;
    private readonly ConstructorInfo? _constructor;

    private ObjectContract(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var properties = type.GetProperties(Instance).Where(property => property.GetIndexParameters().Length == 0).ToArray();

        _type = type;
        // A parameterless constructor of any visibility wins. Otherwise it is the public one with
        // the most parameters, none of them by reference.
        _constructor = type.GetConstructor(Instance, Type.EmptyTypes)
            ?? type.GetConstructors().Where(IsCallable).MaxBy(constructor => constructor.GetParameters().Length);
        var parameters = _constructor?.GetParameters() ?? [];
        Arguments = [.. parameters.Select(parameter => ArgumentOf(parameter, properties, nullability))];
        // Init-only setters count as well. DistinctBy keeps ToDictionary from throwing when a
        // derived class hides a property with one of another type.
        Properties = properties
            .Where(property => property.SetMethod is { IsPublic: true } or { IsAssembly: true })
            .Where(property => Arguments.All(argument => argument.Name != property.Name))
            .DistinctBy(property => property.Name)
            .ToDictionary(property => property.Name, property => new Member(
                property,
                Slot.From(nullability.Create(property), property.IsDefined(typeof(TermAttribute))),
                property.IsDefined(typeof(RequiredMemberAttribute))));
        // The type's own attributes come before those of its interfaces, so its choice wins when
        // both use a word. Subtypes that can't be assigned to this type are dropped.
        Subtypes = type.GetInterfaces().Prepend(type)
            .SelectMany(owner => owner.GetCustomAttributes<ContentTypeAttribute>())
            .Where(choice => choice.Type.IsAssignableTo(type))
            .DistinctBy(choice => choice.Word)
            .ToDictionary(choice => choice.Word, choice => choice.Type);
    }

    public IReadOnlyList<Argument> Arguments { get; }

    public IReadOnlyDictionary<string, Member> Properties { get; }

    public IReadOnlyDictionary<string, Type> Subtypes { get; }

    public static ObjectContract Of(Type type) => Known.GetOrAdd(type, static type => new ObjectContract(type));

    /// <summary>
    /// With no constructor found, as for a struct that declares none, the activator makes the
    /// default value.
    /// </summary>
    public object? Create(object?[] arguments) => _constructor?.Invoke(arguments) ?? Activator.CreateInstance(_type);

    private static bool IsCallable(ConstructorInfo constructor) =>
        constructor.GetParameters().All(parameter => parameter.ParameterType is { IsByRefLike: false, IsByRef: false });

    private static Argument ArgumentOf(ParameterInfo parameter, PropertyInfo[] properties, NullabilityInfoContext nullability)
    {
        // Parameter "name" finds property "Name" and takes its spelling, which the exact
        // comparison in the constructor relies on. The term mark also comes from the property.
        var property = Array.Find(properties, each => each.Name.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase));
        return new Argument(
            property?.Name ?? parameter.Name ?? "",
            Slot.From(nullability.Create(parameter), property?.IsDefined(typeof(TermAttribute)) == true),
            IsRequired: !parameter.HasDefaultValue);
    }

    public sealed record Argument(string Name, Slot Slot, bool IsRequired);

    public sealed record Member(PropertyInfo Property, Slot Slot, bool IsRequired);
}
