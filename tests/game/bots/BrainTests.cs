/*
 * Checks that the shared library holds a bot template for each GameMode value, so a mode added
 * without one fails here.
 */
using Ironkey.Content;
using Ironkey.Engine;
using Ironkey.Game.Core;

namespace Ironkey.Game.Tests.Bots;

public sealed class BrainTests
{
    public static TheoryData<GameMode> Modes => [.. Enum.GetValues<GameMode>()];

    [Theory]
    [MemberData(nameof(Modes))]
    public void EveryModeHasABrainForItsBots(GameMode mode) =>
        Assert.NotNull(GameLibrary.Shared.Find<Template>($"Characters/Bot/{mode.BrainTemplate()}"));
}
