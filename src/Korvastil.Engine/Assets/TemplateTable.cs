/*
 * Maps names to layout functions for one table, while the scan of each assembly is cached for the
 * whole process. Find gives null for a name that was never added.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Korvastil.Engine.Assets;

/// <summary>The layout functions that content may name.</summary>
public sealed class TemplateTable
{
    private static readonly ConcurrentDictionary<Assembly, Template[]> Declared = new();

    private readonly Dictionary<string, Func<Node>> _layouts = [];

    public void Add(string name, Func<Node> layout)
    {
        // Delegates are equal when method and target are, so adding the same function again does
        // nothing and AddFrom can be repeated for an assembly.
        if (!_layouts.TryAdd(name, layout) && _layouts[name] != layout)
            throw new InvalidOperationException($"Two templates are named \"{name}\".");
    }

    /// <summary>Adds every function marked with <see cref="NamedTemplateAttribute"/>.</summary>
    public void AddFrom(Assembly assembly)
    {
        foreach (var template in Declared.GetOrAdd(assembly, Scan))
            Add(template.Name, template.Layout);
    }

    internal Func<Node>? Find(string name) => _layouts.GetValueOrDefault(name);

    /// <summary>
    /// Private methods count too; one that doesn't fit Func&lt;Node&gt; makes CreateDelegate throw.
    /// </summary>
    private static Template[] Scan(Assembly assembly) =>
    [
        .. from type in assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           from mark in method.GetCustomAttributes<NamedTemplateAttribute>()
           select new Template(mark.Name, method.CreateDelegate<Func<Node>>()),
    ];
}
