using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ironkey.Lab.Attack;

/// <summary>What every attack reports: whether the server held, by that attack's own targets.</summary>
public record AttackFigures(bool Held)
{
    /// <summary>As precise as the measures are.</summary>
    public static double Tenths(double value) => Math.Round(value, 1);
}

/// <summary>What the attacks found, and what the servers logged as errors meanwhile.</summary>
/// <param name="Held">Whether every attack held.</param>
public sealed record AttackReport(
    bool Held, IReadOnlyList<string> Errors, IReadOnlyList<(string Name, AttackFigures Figures)> Attacks)
{
    // Read by people as often as by programs, so the server's lines are kept as they were written.
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>One line: whether all held, the errors, then each attack's figures under its name.</summary>
    public string ToJson()
    {
        var report = new Dictionary<string, object> { ["held"] = Held, ["errors"] = Errors };
        foreach (var (name, figures) in Attacks)
            report[name] = figures;
        return JsonSerializer.Serialize(report, Json);
    }
}
