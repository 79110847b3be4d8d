/*
 * Copies a node tree in two passes. CopyTree first builds the nodes with blank components and
 * notes each source with its counterpart in _copies; only then does Copy fill the fields, so a
 * reference finds its counterpart even if that stands later in the tree. CopyFields and CopyValue
 * call each other to follow arrays, lists, dictionaries and records, as the CopyPlan of each
 * value's type directs. Those enter _copies too, so a list reached twice is copied once and a
 * cycle ends.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Qel.Engine;

/// <summary>Deep-copies a tree of objects, so that references inside the tree lead into the copy.</summary>
public sealed class Cloner
{
    private readonly Dictionary<object, object> _copies;
    private readonly List<(Component Source, Component Copy)> _components;

    /// <param name="components">How many components the copy will have, so that its lists are made once.</param>
    private Cloner(int components)
    {
        // Each node and component has a copy, and so do most of the lists and records that they hold.
        _copies = new(2 * components, ReferenceEqualityComparer.Instance);
        _components = new(components);
    }

    /// <summary>Gives one component the field values of another of the same class.</summary>
    public static void CopyFields(Component source, Component target) =>
        new Cloner(0).CopyFields(source, target, CopyPlan.For(source.GetType()).Fields);

    /// <summary>The copy belongs to no scene, so none of its hooks has run.</summary>
    internal static SceneObject Copy(SceneObject root)
    {
        var cloner = new Cloner(CountComponents(root));
        SceneObject copy = cloner.CopyTree(root, null);
        foreach ((Component source, Component target) in cloner._components)
        {
            cloner.CopyFields(source, target, AuthoredFields.Of(source));
            // The origin stays the first template's component: T gives A with origin T, and A
            // gives B with origin T, whether or not A is created. A created component without an
            // origin passes on null.
            target.Origin = source.IsCreated ? source.Origin : source.Origin ?? source;
            // The plan leaves out Component's own fields, so this switch has to be carried
            // separately.
            target.Enabled = source.Enabled;
        }
        foreach ((_, Component target) in cloner._components)
            (target as Transform)?.MarkMoved();
        return copy;
    }

    private static int CountComponents(SceneObject root)
    {
        int count = root.Components.Count;
        for (int i = 0; i < root.Children.Count; i++)
            count += CountComponents(root.Children[i]);
        return count;
    }

    private SceneObject CopyTree(SceneObject source, SceneObject? parent)
    {
        var copy = SceneObject.CreateDetached(source.Name, (Transform)Blank(source.Transform), parent);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.SetActive(source.IsActive);
        _copies[source] = copy;

        // Index 0 is the transform, which CreateDetached has already received.
        for (int i = 1; i < source.Components.Count; i++)
            copy.Attach(Blank(source.Components[i]));
        for (int i = 0; i < source.Children.Count; i++)
            CopyTree(source.Children[i], copy);
        return copy;
    }

    private Component Blank(Component source)
    {
        var copy = (Component)Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        _copies[source] = copy;
        _components.Add((source, copy));
        return copy;
    }

    private void CopyFields(object source, object target, CopiedField[] fields)
    {
        foreach (CopiedField copied in fields)
        {
            if (copied.IsPlain)
            {
                copied.CopyPlain(source, target);
                continue;
            }

            FieldInfo field = copied.Info;
            object? value = field.GetValue(source);
            object? present = field.FieldType.IsValueType ? null : field.GetValue(target);
            // A nullable without a value reads as null, just like the placeholder for value types,
            // so those are written regardless; otherwise the constructor's value would stay.
            if (!ReferenceEquals(value, present) || field.FieldType.IsValueType)
                field.SetValue(target, CopyValue(value, present));
        }
    }

    /// <param name="present">What the copy's constructor put there. It is filled rather than replaced.</param>
    private object? CopyValue(object? value, object? present = null)
    {
        if (value is null)
            return null;
        CopyPlan plan = CopyPlan.For(value.GetType());
        if (plan.Kind == CopyKind.Share)
            return value;
        if (_copies.TryGetValue(value, out object? known))
            return known;

        object? reusable = present?.GetType() == value.GetType() ? present : null;
        // Remap gets here only for an object outside the tree, to which the copy goes on
        // referring. Skip yields null inside a collection, where nothing is present.
        return plan.Kind switch
        {
            CopyKind.Remap => value,
            CopyKind.Array => CopyArray((Array)value),
            CopyKind.List => CopyList((IList)value, (IList)(reusable ?? Construct(value))),
            CopyKind.Dictionary => CopyDictionary((IDictionary)value, (IDictionary)(reusable ?? Construct(value))),
            CopyKind.Record => CopyRecord(value, reusable ?? Construct(value), plan),
            _ => present,
        };
    }

    private static object Construct(object like)
    {
        const BindingFlags anyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        Type type = like.GetType();
        // Without a parameterless constructor the object starts zeroed, and no field initializer
        // runs.
        return type.GetConstructor(anyAccess, Type.EmptyTypes)?.Invoke(null)
            ?? RuntimeHelpers.GetUninitializedObject(type);
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        _copies[source] = copy;
        Type element = source.GetType().GetElementType()!;
        // Clone has already carried the elements over, which suffices for shared ones. An array of
        // several dimensions keeps the source's elements, as it rejects the single index used
        // below.
        if (source.Rank > 1 || CopyPlan.For(element).Kind == CopyKind.Share)
            return copy;
        // An element that cannot be copied becomes null here, so the others keep their indexes.
        for (int i = 0; i < copy.Length; i++)
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList source, IList copy)
    {
        _copies[source] = copy;
        // Removes the constructor's items: 2 of them and 3 from the source would make 5.
        copy.Clear();
        for (int i = 0; i < source.Count; i++)
        {
            // A gap stays a gap, but a listener that cannot be copied leaves none.
            object? item = CopyValue(source[i]);
            if (item is not null || source[i] is null)
                copy.Add(item);
        }
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary source, IDictionary copy)
    {
        _copies[source] = copy;
        copy.Clear();
        // A key that cannot be copied is used itself, since a dictionary takes no null key; such a
        // value becomes null.
        foreach (DictionaryEntry entry in source)
            copy[CopyValue(entry.Key) ?? entry.Key] = CopyValue(entry.Value);
        return copy;
    }

    private object CopyRecord(object source, object copy, CopyPlan plan)
    {
        // Must precede the fields, or a record that leads back to itself would be copied without
        // end.
        _copies[source] = copy;
        CopyFields(source, copy, plan.Fields);
        return copy;
    }
}
