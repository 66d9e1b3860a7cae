namespace Ironkey.Game.Heroes;

/// <summary>The brain of a bot, which a hero's body is put under. The bots sit above the heroes that they move.</summary>
public interface IBrain
{
    /// <summary>Enough for Survival, where nine bots sit in one team's seats.</summary>
    const int SeatCount = 9;

    Node Node { get; }

    void SetUpAi(int _team, Character character);
}
