using Ironkey.Engine;

namespace Ironkey.Lab.Monkeys;

/// <summary>A keyboard and a mouse, and the game that they work.</summary>
internal interface IHands
{
    App App { get; }

    /// <summary>How long a mouse button must be down for the game to notice.</summary>
    int LeastFramesHeld { get; }

    void PointAt(Vector2 pixel);

    void MoveMouse(Vector2 motion);

    void Hold(Key key, bool down);

    void Scroll(int notches);

    void Type(string text);

    /// <summary>Does something to the game from outside it, such as resizing its window.</summary>
    void Disturb(Random random);

    /// <summary>Starts the game again after it has quit.</summary>
    void Restart();
}
