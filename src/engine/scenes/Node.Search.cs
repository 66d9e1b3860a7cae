namespace Ironkey.Engine;

public sealed partial class Node
{
    /// <summary>The first component of a kind on this object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a kind on this object, which its template is known to carry.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first component of a kind on this object or below it, hidden or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>The first component of a kind on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first object of that name, this one or one below it.</summary>
    public Node? Find(string name)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Find(name);
        return found;
    }

    public Node Get(string name) => Find(name) ?? throw new InvalidOperationException($"{this} has nothing named {name}.");

    /// <summary>This object and all below it, parents before their children.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Every component of a kind on this object and below it.</summary>
    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
