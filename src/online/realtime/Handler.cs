/*
 * Finds the methods marked with MessageAttribute on a component type and makes each callable from
 * bytes off the wire. Of builds a type's handlers once and caches them. For an arriving message,
 * Messages compares Id, asks Accepts about the sender, has TryRead fill the argument array, and
 * only then uses Call, which trusts that array to hold the right kinds.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Ironkey.Engine;
using Ironkey.Wire.Realtime;

namespace Ironkey.Online.Realtime;

/// <summary>A method marked as a message. Reflection runs once for each type; a call then costs one delegate.</summary>
internal sealed class Handler
{
    /// <summary>
    /// Also the size of the one argument array that Messages shares among all handlers.
    /// </summary>
    public const int MaxArguments = 8;

    /// <summary>
    /// DeclaredOnly, because Find visits each base class itself; reflection on a derived type would
    /// leave out the private methods of its bases.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Handler[]> OfType = new();

    /// <summary>
    /// Compile looks the getter up by name, so each must be a property of NetValue that returns
    /// exactly the key's type.
    /// </summary>
    private static readonly Dictionary<Type, (NetKind Kind, string Getter)> Parameters = new()
    {
        [typeof(bool)] = (NetKind.Bool, nameof(NetValue.AsBool)),
        [typeof(byte)] = (NetKind.Byte, nameof(NetValue.AsByte)),
        [typeof(int)] = (NetKind.Int, nameof(NetValue.AsInt)),
        [typeof(float)] = (NetKind.Float, nameof(NetValue.AsFloat)),
        [typeof(string)] = (NetKind.Text, nameof(NetValue.AsText)),
        [typeof(Vector3)] = (NetKind.Vector, nameof(NetValue.AsVector)),
    };

    private readonly MessageAttribute rule;
    private readonly NetKind[] kinds;
    private readonly Lazy<Action<Component, NetValue[]>> call;

    private Handler(MethodInfo method, MessageAttribute rule)
    {
        var types = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
        if (types.Length > MaxArguments || !types.All(Parameters.ContainsKey))
            throw new NotSupportedException($"The parameters of {method.DeclaringType}.{method.Name} cannot be sent.");

        this.rule = rule;
        kinds = Array.ConvertAll(types, type => Parameters[type].Kind);
        // Compiled at the first call, so a handler that is never called costs no compilation.
        call = new(() => Compile(method, types));
        Name = method.Name;
        // Folds the name and then each kind, in order, so overloads get ids of their own.
        // Messages.Pack folds the same way, and the two must stay in step or no handler is found.
        Id = kinds.Aggregate(new MessageId(Name), (id, kind) => id.With(kind)).Value;
    }

    public string Name { get; }
    public ushort Id { get; }
    public bool NewestOnly => rule.NewestOnly;

    public static Handler[] Of(Type component) => OfType.GetOrAdd(component, static type => [.. Find(type)]);

    public bool Accepts(Stamp sender) => rule.From switch
    {
        From.Owner => sender.WasOwner,
        From.Master => sender.WasMaster,
        _ => true,
    };

    /// <summary>False unless the bytes are exactly this handler's arguments, all of them sound.</summary>
    public bool TryRead(ReadOnlySpan<byte> bytes, NetValue[] arguments)
    {
        var reader = new PacketReader(bytes);
        try
        {
            // On false, the array may already hold some of the new values, so it must not be used.
            for (var i = 0; i < kinds.Length; i++)
                arguments[i] = NetValue.Read(ref reader, kinds[i]);
            return reader.Remaining == 0;
        }
        catch (BadPacketException)
        {
            return false;
        }
    }

    public void Call(Component component, NetValue[] arguments) => call.Value(component, arguments);

    private static IEnumerable<Handler> Find(Type component)
    {
        // The walk goes from the derived type up to Component, which the type must therefore
        // derive from. An override and its base method share one base definition, so only the most
        // derived is kept and a message does not run it twice.
        var overridden = new HashSet<MethodInfo>();
        for (var type = component; type != typeof(Component); type = type.BaseType!)
        {
            foreach (var method in type.GetMethods(Declared))
            {
                if (method.GetCustomAttribute<MessageAttribute>() is { } rule && overridden.Add(method.GetBaseDefinition()))
                    yield return new Handler(method, rule);
            }
        }
    }

    /// <summary>
    /// For a method Hit(int, bool) this builds the equivalent of
    /// ((Declaring)component).Hit(values[0].AsInt, values[1].AsBool).
    /// </summary>
    private static Action<Component, NetValue[]> Compile(MethodInfo method, Type[] types)
    {
        var component = Expression.Parameter(typeof(Component));
        var values = Expression.Parameter(typeof(NetValue[]));
        var arguments = types.Select((type, i) =>
            Expression.Property(Expression.ArrayIndex(values, Expression.Constant(i)), Parameters[type].Getter));
        var body = Expression.Call(Expression.Convert(component, method.DeclaringType!), method, arguments);
        return Expression.Lambda<Action<Component, NetValue[]>>(body, component, values).Compile();
    }
}
