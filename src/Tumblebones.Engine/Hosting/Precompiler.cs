using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumblebones.Engine.Hosting;

/// <summary>
/// Has the runtime compile code ahead of its first call, which would otherwise hold up the frame that makes it.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Compiles all but the generic code of an assembly. It takes a second or so: call it on a spare thread.</summary>
    public static void Compile(Assembly assembly)
    {
        foreach (Type type in assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (MethodBase method in type.GetConstructors(Declared).Concat<MethodBase>(type.GetMethods(Declared)))
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false })
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    /// <summary>The same for the engine and its physics library.</summary>
    public static void CompileEngine()
    {
        Compile(typeof(Precompiler).Assembly);
        Compile(typeof(NativeBody).Assembly);
    }
}
