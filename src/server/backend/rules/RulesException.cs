namespace Ironkey.Server.Backend.Rules;

/// <summary>A mistake in the rules folder. The message names the file and the key.</summary>
public sealed class RulesException(string message) : Exception(message);
