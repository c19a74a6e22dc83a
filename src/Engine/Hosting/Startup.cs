using System.Reflection;

namespace ZembraNufo.Engine;

/// <summary>
/// Marks a static, parameterless method that puts a class's static state back to how a fresh
/// process has it. Hosts run every such method before the first scene, so a restarted game in a
/// test sees the same statics a new process would.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnProcessStartAttribute : Attribute { }

public static class ProcessStart
{
    private static readonly object gate = new();
    private static readonly HashSet<Assembly> scanned = new();
    private static readonly List<MethodInfo> methods = new();

    /// <summary>Runs every [OnProcessStart] method of the loaded ZembraNufo assemblies.</summary>
    public static void ResetStatics()
    {
        lock (gate)
        {
            foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
            {
                if (scanned.Contains(asm)) continue;
                scanned.Add(asm);
                var name = asm.GetName().Name ?? "";
                if (!name.StartsWith("ZembraNufo", StringComparison.Ordinal)) continue;
                Type[] types;
                try { types = asm.GetTypes(); }
                catch (ReflectionTypeLoadException ex) { types = ex.Types.Where(t => t is not null).ToArray()!; }
                foreach (var t in types)
                    foreach (var m in t.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                        if (m.GetCustomAttribute<OnProcessStartAttribute>() is not null && m.GetParameters().Length == 0)
                            methods.Add(m);
            }
            foreach (var m in methods) m.Invoke(null, null);
        }
    }
}
