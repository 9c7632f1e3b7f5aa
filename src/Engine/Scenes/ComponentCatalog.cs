/*
 * Maps class names to component types found by reflection, so that SceneBuilder can create them
 * from a scene file.
 */
using System.Reflection;
using RoomEscape.Engine.Core;

namespace RoomEscape.Engine.Scenes;

/// <summary>Component classes that scene files may name, by their class name.</summary>
public sealed class ComponentCatalog
{
    private readonly Dictionary<string, Type> _types = new(StringComparer.Ordinal);

    public ComponentCatalog(IEnumerable<Assembly> assemblies)
    {
        // The engine's assembly is scanned first, so a later class with the same name replaces the
        // engine's.
        foreach (var asm in assemblies.Prepend(typeof(Component).Assembly).Distinct())
            foreach (var t in asm.GetTypes())
                if (typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
                    _types[t.Name] = t;
    }

    public Type? Find(string name) => _types.GetValueOrDefault(name);
}
