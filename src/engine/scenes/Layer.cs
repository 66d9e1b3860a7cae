namespace Ironkey.Engine;

/// <summary>One of 32 groups that objects are sorted into for contacts, queries and cameras. The default is layer 0.</summary>
public readonly record struct Layer(int Index)
{
    public const int Count = 32;

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
