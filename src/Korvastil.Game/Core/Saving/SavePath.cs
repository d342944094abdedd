using System.Globalization;
using System.Text;

namespace Korvastil.Game.Core.Saving;

/// <summary>
/// The steps of a path such as <c>user.Xp</c>, <c>orders[2].id</c>, <c>grid[1][0]</c> or <c>limits['com.shop']</c>. A name that
/// holds a dot, a bracket, a quote or a backslash, or none at all, is written quoted, so that the key-value back-end gives it back
/// whole.
/// </summary>
internal static class SavePath
{
    public readonly record struct Step(string? Name, int Index)
    {
        public bool IsIndex => Name is null;
    }

    /// <summary>The path of a member of the node at <paramref name="path"/>.</summary>
    public static string Member(string path, string name)
    {
        if (name.Length > 0 && name.IndexOfAny(['.', '[', ']', '\'', '\\']) < 0)
            return path.Length == 0 ? name : $"{path}.{name}";
        return $"{path}['{name.Replace(@"\", @"\\", StringComparison.Ordinal).Replace("'", @"\'", StringComparison.Ordinal)}']";
    }

    /// <summary>
    /// False when a bracket holds neither a whole number nor a quoted name. The steps then end at the name before that bracket,
    /// which is to hold the value alone in an array.
    /// </summary>
    public static bool TryParse(string path, out List<Step> steps)
    {
        steps = [];
        var i = 0;
        while (true)
        {
            var stepStart = steps.Count;
            var nameStart = i;
            while (i < path.Length && path[i] is not ('.' or '['))
                i++;
            var name = path[nameStart..i];
            if (name.Length > 0 || !IsQuoteAt(path, i))
                steps.Add(new Step(name, 0));

            while (i < path.Length && path[i] == '[')
            {
                if (!TryReadBracket(path, ref i, out var step))
                    return EndAtName(steps, stepStart, name);
                steps.Add(step);
            }

            if (i >= path.Length)
                return true;
            if (path[i++] != '.')
                return EndAtName(steps, stepStart, name);
        }
    }

    private static bool EndAtName(List<Step> steps, int stepStart, string name)
    {
        steps.RemoveRange(stepStart, steps.Count - stepStart);
        steps.Add(new Step(name, 0));
        return false;
    }

    private static bool IsQuoteAt(string path, int i) => i + 1 < path.Length && path[i] == '[' && path[i + 1] == '\'';

    private static bool TryReadBracket(string path, ref int i, out Step step)
    {
        step = default;
        if (IsQuoteAt(path, i))
        {
            var name = new StringBuilder();
            for (var j = i + 2; j < path.Length; j++)
            {
                if (path[j] == '\\' && j + 1 < path.Length)
                {
                    name.Append(path[++j]);
                }
                else if (path[j] == '\'')
                {
                    if (j + 1 >= path.Length || path[j + 1] != ']')
                        return false;
                    step = new Step(name.ToString(), 0);
                    i = j + 2;
                    return true;
                }
                else
                {
                    name.Append(path[j]);
                }
            }
            return false;
        }

        var close = path.IndexOf(']', i);
        if (close < 0 || !int.TryParse(path.AsSpan(i + 1, close - i - 1), CultureInfo.InvariantCulture, out var index))
            return false;
        step = new Step(null, index);
        i = close + 1;
        return true;
    }
}
