using System.Reflection;
using System.Runtime.Loader;

namespace Qel.Engine;

/// <summary>
/// Finds the components and assets that templates name, and the classes that the game puts in their place.
/// </summary>
public static class TemplateClasses
{
    private static readonly Assembly Engine = typeof(TemplateClasses).Assembly;
    private static readonly HashSet<Assembly> Scanned = [];
    private static readonly Dictionary<string, Type> ByName = [];
    private static readonly Dictionary<Type, Type> Replacements = [];

    /// <summary>Wherever a template asks for one class, it gets the subclass.</summary>
    public static void Replace<TClass, TSubclass>()
        where TSubclass : TClass => Replacements[typeof(TClass)] = typeof(TSubclass);

    internal static bool IsEngines(Type? type) => type?.Assembly == Engine;

    internal static Type Find<TBase>(string name)
    {
        if (!ByName.ContainsKey(name))
            ScanLoadedAssemblies();
        if (!ByName.TryGetValue(name, out Type? type) || !type.IsAssignableTo(typeof(TBase)))
            throw new FormatException($"unknown {typeof(TBase).Name.ToLowerInvariant()} class \"{name}\"");
        return type;
    }

    /// <summary>The components for a list of classes, in which a subclass takes the place of its base class.</summary>
    internal static List<Type> Combine(List<Type> classes)
    {
        // Plain loops: this is asked for every node of every layout built.
        List<Type> combined = new(classes.Count);
        foreach (Type type in classes)
        {
            int place = IndexOfBase(combined, type);
            if (place >= 0)
                combined[place] = type;
            else if (!HasSubclass(combined, type))
                combined.Add(type);
        }

        for (int i = 0; i < combined.Count; i++)
            combined[i] = Replacements.GetValueOrDefault(combined[i], combined[i]);
        return combined;
    }

    private static int IndexOfBase(List<Type> types, Type type)
    {
        for (int i = 0; i < types.Count; i++)
        {
            if (type.IsAssignableTo(types[i]))
                return i;
        }
        return -1;
    }

    private static bool HasSubclass(List<Type> types, Type type)
    {
        foreach (Type other in types)
        {
            if (type.IsAssignableFrom(other))
                return true;
        }
        return false;
    }

    private static void ScanLoadedAssemblies()
    {
        foreach (Assembly assembly in AssemblyLoadContext.GetLoadContext(Engine)!.Assemblies)
        {
            if (!Scanned.Add(assembly) || assembly.GetName().Name?.StartsWith("Qel") != true)
                continue;

            foreach (Type type in assembly.GetTypes().Where(CanBeNamed))
                ByName.TryAdd(type.IsNested ? $"{type.DeclaringType!.Name}.{type.Name}" : type.Name, type);
        }
    }

    private static bool CanBeNamed(Type type) =>
        !type.IsAbstract
        && !type.IsGenericType
        && (type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(Asset)));
}
