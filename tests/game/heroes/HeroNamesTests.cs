using Ironkey.Game.Core;
using Ironkey.Wire.Backend;

namespace Ironkey.Game.Tests.Heroes;

public sealed class HeroNamesTests
{
    /// <summary>
    /// The server checks title data against its list; a hero that only the game knows would find no configuration.
    /// </summary>
    [Fact]
    public void TheGamesHeroesAreTheCharactersThatTitleDataConfigures() =>
        Assert.Equal(CharacterNames.Heroes, Enum.GetNames<HeroClass>());
}
