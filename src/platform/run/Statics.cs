using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Zarelle.Platform;

/// <summary>
/// Marks what holds no state of a run, such as art and its caches, so that it is kept from one run to the next.
/// On an assembly it covers the read-only statics only.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SharedAcrossRunsAttribute : Attribute;

/// <summary>
/// Records every static of the game, and all that it reaches, before the first run, and puts it all back before each later one.
/// Nothing has to register, so nothing can be forgotten. The price: a static initialiser must not read the run.
/// </summary>
[SharedAcrossRuns]
static class Statics
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly string[] Assemblies = ["Platform", "Core", "Ads", "Accounts", "Game", "DevConsole", "Content"];
    static readonly List<Action> Restorers = [];

    public static void Reset()
    {
        if (Restorers.Count == 0) Record();
        else Restorers.ForEach(restore => restore());
    }

    static void Record()
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var assembly in Assemblies.Select(TryLoad).OfType<Assembly>())
        {
            var keepsReadOnly = IsShared(assembly);
            var types = assembly.GetTypes().Where(type => !IsShared(type) && !type.ContainsGenericParameters && !IsGenerated(type));
            foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
            {
                if (field.IsLiteral || IsShared(field) || (field.IsInitOnly && keepsReadOnly)) continue;
                var value = field.GetValue(null);
                if (!field.IsInitOnly) Restorers.Add(() => field.SetValue(null, value));
                RecordContents(value, seen);
            }
        }
    }

    static void RecordContents(object? value, HashSet<object> seen)
    {
        if (value is null || !HoldsState(value.GetType()) || !seen.Add(value)) return;
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            Restorers.Add(() => Array.Copy(copy, array, copy.Length));
            if (array.GetType().GetElementType()!.IsPrimitive) return;
            foreach (var element in copy) RecordContents(element, seen);
            return;
        }
        for (var type = value.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
            {
                var inner = field.GetValue(value);
                if (!type.IsValueType) Restorers.Add(() => field.SetValue(value, inner));
                RecordContents(inner, seen);
            }
    }

    static bool HoldsState(Type type) =>
        type.IsArray || type == typeof(StringBuilder) || (!type.IsEnum && !type.IsSubclassOf(typeof(Delegate)) && !IsShared(type)
            && type.Namespace is { } name
            && (name.StartsWith("Zarelle", StringComparison.Ordinal) || name.StartsWith("System.Collections", StringComparison.Ordinal)));

    static bool IsShared(ICustomAttributeProvider thing) => thing.IsDefined(typeof(SharedAcrossRunsAttribute), inherit: true);

    static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<')
        || (type.DeclaringType is { } outer && IsGenerated(outer));

    static Assembly? TryLoad(string name)
    {
        try
        {
            return Assembly.Load("Zarelle." + name);
        }
        catch (FileNotFoundException)
        {
            // The tests of a lower layer ship without the higher ones.
            return null;
        }
    }
}
