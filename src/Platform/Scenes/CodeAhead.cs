using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vexmoor.Platform.Scenes;

/// <summary>
/// Compiles the methods of some types on a thread of the pool, before they are first called: the runtime would otherwise
/// compile a few hundred of them in the frame in which a scene's play first runs them, such as the first pot at a table.
/// </summary>
internal static class CodeAhead
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, bool> Started = new();

    public static void Compile(IReadOnlyList<Type> types)
    {
        var fresh = types.Where(type => Started.TryAdd(type, true)).ToArray();
        if (fresh.Length == 0) return;

        ThreadPool.QueueUserWorkItem(static types => Array.ForEach(types, CompileAll), fresh, preferLocal: false);
    }

    /// <summary>With the types nested in it, where its lambdas and iterators live.</summary>
    private static void CompileAll(Type type)
    {
        if (type.ContainsGenericParameters) return;

        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters) continue;
            if ((method.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0) continue;
            if ((method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.Runtime) continue;
            if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0) continue;

            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception exception) when (exception is ArgumentException or NotSupportedException or TypeLoadException or IOException)
            {
                // One the runtime will not compile ahead is compiled when it is first called, as it would have been.
            }
        }

        foreach (var nested in type.GetNestedTypes(Declared)) CompileAll(nested);
    }
}
