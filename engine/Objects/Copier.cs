/*
 * Copies a node with everything below it in three passes over shared maps. CopyBranch builds the
 * new nodes, CopyComponents then makes their components, and last each CopyPlan carries the
 * settings over, calling back into Remap for values that may hold links. The counterparts map ties
 * the passes together: it leads from an original to its copy, so nodes and components must be in
 * it before fields are remapped. What is not found there is shared, or cloned where its kind asks
 * for it.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Pluvo.Engine;

/// <summary>Copies a branch of objects, pointing every link that stays inside the branch at its counterpart.</summary>
internal sealed class Copier
{
    private static readonly Stack<Copier> Idle = [];

    /// <summary>
    /// Compared by reference, since two distinct objects that call themselves equal still need a
    /// copy each.
    /// </summary>
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> pairs = [];
    private readonly List<(Node Original, Node Copy)> nodes = [];

    public static Node Copy(Node original, Node? parent)
    {
        // The copier is off the stack while it works, so a copy begun from a component's
        // constructor takes another one and leaves these maps alone. After an exception it is not
        // put back, and its half-filled maps go with it.
        var copier = Idle.TryPop(out var idle) ? idle : new Copier();
        var copy = copier.CopyBranch(original, parent);
        copier.CopyComponents();
        copier.counterparts.Clear();
        copier.pairs.Clear();
        copier.nodes.Clear();
        Idle.Push(copier);
        return copy;
    }

    /// <summary>What a field of the copy holds where the original's holds this value.</summary>
    public object? Remap(object? value)
    {
        if (value is null or string or Asset)
            return value;
        // Asked before the kind of value matters, so two fields that share a list share its copy
        // too, and a clone that links back to itself ends here.
        if (counterparts.TryGetValue(value, out object? known))
            return known;
        var type = value.GetType();
        // An entity that reaches this point is outside the branch and stays linked as it is.
        // Arrays come before lists because they are also IList. The closure search sees an entity
        // four links down, as entities are tested before the depth runs out, but not one five
        // down.
        return value switch
        {
            Entity => value,
            Delegate call => RemapCall(call),
            Array array => RemapArray(array),
            IList list when IsGeneric(type, typeof(List<>)) => RemapList(list),
            IDictionary map when IsGeneric(type, typeof(Dictionary<,>)) => RemapDictionary(map),
            IEnumerable when IsGeneric(type, typeof(HashSet<>)) || IsGeneric(type, typeof(Queue<>)) => RemapOther(value),
            _ when CopyPlan.IsCopiedWhole(type) => Clone(value),
            _ when CopyPlan.IsCompilerMade(type) && LeadsInside(value, depth: 4) => Clone(value),
            _ => value,
        };
    }

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private Node CopyBranch(Node original, Node? parent)
    {
        // Counted before the copy exists, so that a copy placed under its own original is not
        // copied in turn.
        int childCount = original.Children.Count;
        var copy = new Node(original.Name, parent) { Tag = original.Tag, Layer = original.Layer, Active = original.Active };
        copy.TakePoseOf(original);
        counterparts[original] = copy;
        nodes.Add((original, copy));
        for (int i = 0; i < childCount; i++)
            CopyBranch(original.Children[i], copy);
        return copy;
    }

    private void CopyComponents()
    {
        foreach (var (original, _) in nodes)
        {
            // The copy's place stays null until the sort has settled the order of making.
            for (int i = 0; i < original.Components.Count; i++)
                pairs.Add((original.Components[i], null!));
        }

        // The copies are made, and so called, in the order in which the originals were built.
        pairs.Sort(static (a, b) => a.Original.Serial - b.Original.Serial);
        for (int i = 0; i < pairs.Count; i++)
        {
            var original = pairs[i].Original;
            var copy = (Component)Activator.CreateInstance(original.GetType())!;
            // Set while the copy has no node yet, so the setter only stores the value and no
            // callback runs.
            copy.Enabled = original.Enabled;
            ((Node)counterparts[original.Node]).Adopt(copy);
            counterparts[original] = copy;
            pairs[i] = (original, copy);
        }

        // A pass of its own: a link to a component made later in the loop above would find no
        // counterpart and keep pointing at the original.
        foreach (var (original, copy) in pairs)
            CopyPlan.For(original.GetType()).Apply(original, copy, this);
    }

    private object Clone(object value)
    {
        // No constructor or initialiser runs; the plan of a type that is not a component carries
        // all its instance fields, so none is left unset.
        object clone = RuntimeHelpers.GetUninitializedObject(value.GetType());
        // Registered before its fields are filled, so a field that leads back here gets this clone
        // instead of recursing without end.
        counterparts[value] = clone;
        CopyPlan.For(value.GetType()).Apply(value, clone, this);
        return clone;
    }

    /// <summary>Whether a closure holds anything of the branch. One that does not is shared, with its variables.</summary>
    private bool LeadsInside(object? value, int depth) => value switch
    {
        null or string or Asset => false,
        Entity => counterparts.ContainsKey(value),
        _ when depth == 0 => false,
        Delegate call => call.GetInvocationList().Any(one => LeadsInside(one.Target, depth - 1)),
        ICollection items => items.Cast<object>().Any(item => LeadsInside(item, depth - 1)),
        _ => (CopyPlan.IsCompilerMade(value.GetType()) || CopyPlan.IsCopiedWhole(value.GetType()))
            && CopyPlan.For(value.GetType()).Fields.Any(field => LeadsInside(field.GetValue(value), depth - 1)),
    };

    private Delegate? RemapCall(Delegate call)
    {
        // A combined delegate is taken apart, since its calls may have different targets, and
        // joined again in the same order.
        if (!call.HasSingleTarget)
            return Delegate.Combine(Array.ConvertAll(call.GetInvocationList(), RemapCall));
        object? target = Remap(call.Target);
        // A static method has a null target, which stays null, so the same delegate is kept. One
        // bound to a component of the branch is bound to that component's copy.
        return target == call.Target ? call : Delegate.CreateDelegate(call.GetType(), target, call.Method);
    }

    private Array RemapArray(Array array)
    {
        // A shallow clone keeps length and bounds. Only one dimension can be indexed through
        // IList, so arrays of higher rank keep the items that the clone gave them.
        var copy = (Array)array.Clone();
        counterparts[array] = copy;
        if (array.Rank == 1)
            RemapItems(copy, array.GetType().GetElementType()!);
        return copy;
    }

    private IList RemapList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        counterparts[list] = copy;
        for (int i = 0; i < list.Count; i++)
            copy.Add(Remap(list[i]));
        return copy;
    }

    private void RemapItems(IList items, Type itemType)
    {
        // For items such as int or string the condition fails at once, and the array keeps its
        // cloned values.
        for (int i = 0; CopyPlan.MayHoldLinks(itemType) && i < items.Count; i++)
            items[i] = Remap(items[i]);
    }

    private IDictionary RemapDictionary(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        counterparts[map] = copy;
        // Keys are remapped as well, so a map keyed by nodes of the branch is keyed by their
        // copies.
        foreach (DictionaryEntry entry in map)
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        return copy;
    }

    private object RemapOther(object collection)
    {
        var itemType = collection.GetType().GenericTypeArguments[0];
        // These collections have no untyped way to add, so the remapped items go in through the
        // constructor that takes a sequence, which needs an array of the exact item type. A queue
        // keeps its order.
        object[] items = [.. ((IEnumerable)collection).Cast<object>()];
        var typed = Array.CreateInstance(itemType, items.Length);
        items.CopyTo(typed, 0);
        RemapItems(typed, itemType);
        return counterparts[collection] = Activator.CreateInstance(collection.GetType(), [typed])!;
    }
}
