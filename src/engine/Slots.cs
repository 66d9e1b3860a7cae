namespace Ironkey.Engine;

/// <summary>
/// An app's one live manager of each type. A slot whose component has been destroyed is emptied, so that it does not hold the
/// scene that the manager was in.
/// </summary>
public sealed class Slots
{
    private readonly Dictionary<Type, Component> slots = [];

    public T? Get<T>() where T : class => slots.TryGetValue(typeof(T), out var held) && !held.IsGone ? held as T : null;

    /// <summary>For code that only runs in scenes that have the manager.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    /// <summary>
    /// Holds <paramref name="manager"/> under <typeparamref name="T"/>, which may be an interface, for code that cannot name
    /// the manager's class.
    /// </summary>
    public void Set<T>(T manager) where T : class => slots[typeof(T)] =
        manager as Component ?? throw new ArgumentException($"A {typeof(T).Name} in a slot must be a component.");

    internal void Forget(Component gone)
    {
        foreach (var (type, held) in slots)
        {
            if (held == gone)
                slots.Remove(type);
        }
    }

    /// <summary>Takes the slot and destroys the object of whoever held it.</summary>
    public void Replace<T>(T manager) where T : Component
    {
        Get<T>()?.Node.Destroy();
        Set(manager);
    }
}
