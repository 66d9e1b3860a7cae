namespace Ironkey.Engine;

/// <summary>What an <see cref="App"/> is handed from outside. The defaults suit a test.</summary>
public sealed record AppOptions
{
    public Library Library { get; init; } = new();
    public int Seed { get; init; } = 1;
    public TimeProvider Clock { get; init; } = new ManualClock();
    public Log Log { get; init; } = new();
    public Settings Settings { get; init; } = new();
}
