/*
 * Starts a low-priority thread for each of the game's chores and one more that compiles the game's
 * methods, then returns at once without waiting for them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Skeinwork.Content;

namespace Skeinwork.Desktop;

/// <summary>Does on idle cores, while the window opens, what would otherwise hold up the frame that first needs it.</summary>
static class Warmup
{
    /// <summary>
    /// DeclaredOnly keeps inherited methods out, so a method is taken up with the type that
    /// declares it and not again with each subclass.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Begin()
    {
        foreach (var chore in SkeinworkGame.Chores) InBackground(chore);
        InBackground(CompileGame);
    }

    /// <summary>
    /// A background thread does not keep the process alive, so the game can exit while a chore is
    /// still running.
    /// </summary>
    static void InBackground(Action work) => new Thread(work.Invoke) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    static void CompileGame()
    {
        var content = typeof(SkeinworkGame).Assembly;
        var layers = content.GetReferencedAssemblies().Where(name => name.Name!.StartsWith(nameof(Skeinwork))).Select(Assembly.Load);
        // Abstract methods have no body to compile, and open generic ones have none until their
        // type arguments are known.
        var methods =
            from type in layers.Append(content).SelectMany(assembly => assembly.GetTypes())
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where method is { IsAbstract: false, ContainsGenericParameters: false }
            select method;
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
