using System.Diagnostics.CodeAnalysis;

namespace Ironkey.Engine;

/// <summary>One test for a reference that may be unset or may point to something destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsGone: false };
}
