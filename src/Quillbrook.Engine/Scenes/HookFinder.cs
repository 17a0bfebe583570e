/*
 * Finds by reflection which callbacks a component type overrides, and caches the answer per type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillbrook.Engine;

internal static class HookFinder
{
    private static readonly ConcurrentDictionary<Type, Hooks> Known = new();

    public static Hooks Of(Type componentType) => Known.GetOrAdd(componentType, Find);

    private static Hooks Find(Type componentType)
    {
        var hooks = Hooks.None;
        // Each hook's name must match its method: overriding OnStart and OnUpdate gives 128 | 2 =
        // 130.
        foreach (var hook in Enum.GetValues<Hooks>().Where(hook => hook != Hooks.None))
        {
            // Comparing the base definition rules out a method that merely shares the name.
            bool isOverridden = componentType.GetMember($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic)
                .OfType<MethodInfo>()
                .Any(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component));
            hooks |= isOverridden ? hook : Hooks.None;
        }

        return hooks;
    }
}
