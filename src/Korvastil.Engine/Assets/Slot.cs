using System.Reflection;

namespace Korvastil.Engine.Assets;

/// <summary>What a member, an argument or an element of a collection accepts.</summary>
/// <param name="Parts">The slots of an array's elements, or of a generic type's arguments.</param>
internal sealed record Slot(Type Type, bool AllowsNull, bool IsTerm, IReadOnlyList<Slot> Parts)
{
    public static Slot From(NullabilityInfo info, bool isTerm)
    {
        var parts = info.ElementType is { } element ? [element] : info.GenericTypeArguments;
        return new Slot(
            Nullable.GetUnderlyingType(info.Type) ?? info.Type,
            info.WriteState == NullabilityState.Nullable,
            isTerm,
            [.. parts.Select(part => From(part, isTerm))]);
    }
}
