namespace Ironkey.Wire.Backend;

/// <summary>The request or answer of a call that has nothing to say.</summary>
public sealed record Nothing;

/// <summary>Title data or user data: texts by key.</summary>
public sealed record TextMap(IReadOnlyDictionary<string, string> Data);

/// <summary>The server's clock, in UTC.</summary>
public sealed record ServerTime(DateTimeOffset Time);
