namespace Ironkey.Wire.Realtime;

/// <summary>
/// A scene numbers its own views from 1 to <see cref="LastOfScene"/>. A created object's id holds its creator and a serial,
/// so clients need not ask for one and no id is used twice.
/// </summary>
public static class ViewIds
{
    public const int LastOfScene = 1023;

    /// <summary>In place of an actor number: the object belongs to whoever is master.</summary>
    public const int MastersOwn = 0;

    private const int FirstCreated = LastOfScene + 1;
    private const int Actors = Protocol.MaxActor + 1;

    public static bool IsOfScene(int id) => id is >= 1 and <= LastOfScene;

    public static int Created(int actor, int serial) => FirstCreated + serial * Actors + actor;

    /// <summary>The serial of an id that this actor may have made, else -1.</summary>
    public static int SerialOf(int id, int actor) =>
        id >= FirstCreated && id % Actors == actor ? (id - FirstCreated) / Actors : -1;
}
