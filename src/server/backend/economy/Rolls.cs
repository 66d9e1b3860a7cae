using System.Security.Cryptography;

namespace Ironkey.Server.Backend.Economy;

/// <summary>The luck of the wheel and of the crates.</summary>
internal sealed class Rolls(ServerSettings settings)
{
    private readonly Lock gate = new();

    /// <summary>From 0 to one below <paramref name="count"/>.</summary>
    public int Next(int count)
    {
        if (settings.Rolls is not { } seeded)
            return RandomNumberGenerator.GetInt32(count);

        lock (gate)
            return seeded.Next(count);
    }

    /// <summary>One of the choices, each as likely as its share of the weights.</summary>
    public string Pick(IReadOnlyList<KeyValuePair<string, int>> weights)
    {
        var roll = Next(weights.Sum(choice => choice.Value));
        var index = 0;
        while (roll >= weights[index].Value)
            roll -= weights[index++].Value;
        return weights[index].Key;
    }
}
