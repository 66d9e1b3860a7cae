using Ironkey.Lab.Attack;

namespace Ironkey.Desktop.Tests;

/// <summary>The attacks load the machine and time the server, so they run with no other test beside them.</summary>
[CollectionDefinition(Collection, DisableParallelization = true)]
[Collection(Collection)]
public sealed class AttackTests
{
    public const string Collection = "Attack";

    public static TheoryData<string> Attacks => [.. AttackCommand.Names];

    [Theory]
    [MemberData(nameof(Attacks))]
    public async Task TheServerHoldsAgainstAnAttackAndKeepsServingEveryoneElse(string attack)
    {
        var report = await AttackCommand.PlayAsync(small: true, only: [attack]);

        Assert.True(report.Held && report.Errors.Count == 0, report.ToJson());
    }
}
