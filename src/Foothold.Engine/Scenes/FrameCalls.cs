/*
 * Finds by reflection which frame and trigger hooks a component type overrides and caches the
 * answer per type as flags. SceneManager reads them on registration to choose the update lists a
 * component joins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Foothold.Engine.Scenes;

/// <summary>Which of the per-frame and trigger calls a component type overrides, found once per type.</summary>
internal static class FrameCalls
{
    [Flags]
    internal enum Kind
    {
        None = 0,
        Fixed = 1,
        Update = 2,
        Late = 4,
        TriggerEnter = 8,
        TriggerStay = 16,
        TriggerExit = 32,
    }

    private static readonly ConcurrentDictionary<Type, Kind> s_byType = new();

    /// <summary>
    /// Flags combine: a type overriding Update and OnTriggerEnter gives 2 | 8 = 10.
    /// </summary>
    public static Kind Of(Type type) => s_byType.GetOrAdd(type, static t =>
        (Overrides(t, nameof(Component.FixedUpdate)) ? Kind.Fixed : Kind.None)
        | (Overrides(t, nameof(Component.Update)) ? Kind.Update : Kind.None)
        | (Overrides(t, nameof(Component.LateUpdate)) ? Kind.Late : Kind.None)
        | (Overrides(t, nameof(Component.OnTriggerEnter), typeof(Physics.Collider2D)) ? Kind.TriggerEnter : Kind.None)
        | (Overrides(t, nameof(Component.OnTriggerStay), typeof(Physics.Collider2D)) ? Kind.TriggerStay : Kind.None)
        | (Overrides(t, nameof(Component.OnTriggerExit), typeof(Physics.Collider2D)) ? Kind.TriggerExit : Kind.None));

    private static bool Overrides(Type type, string name, params Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, parameters);
        // An override inherited from an intermediate base class counts, since only Component
        // itself is excluded as declarer. A method that hides the hook with "new" is its own base
        // definition, so it does not count.
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
