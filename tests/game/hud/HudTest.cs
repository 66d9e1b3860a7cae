/*
 * Puts a scout into the first arena and offers short ways to press keys and move the mouse. A test
 * must call Enter before anything else, since App, Gui and Hero are all read through the Player it
 * sets, and Dispose needs its Table.
 */
using Ironkey.Engine;
using Ironkey.Game.Core;
using Ironkey.Game.Hud;
using Ironkey.Game.Heroes;
using Ironkey.Lab.Play;

namespace Ironkey.Game.Tests.Hud;

/// <summary>A player in the first arena, without bots. A test fails if anything was logged as an error.</summary>
public abstract class HudTest : IDisposable
{
    protected Table Table { get; private set; } = null!;
    protected Client Player { get; private set; } = null!;
    protected App App => Player.App;
    protected GUIController Gui => Player.Arena.Hud;
    protected Character Hero => Player.Hero;

    public void Dispose()
    {
        Table.DisposeWithoutErrors();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The scout takes the first seat, so Player is always him, and any others follow in order.
    /// </summary>
    protected void Enter(bool touch = false, params Seat[] others)
    {
        Table = new Table(new TableOptions { Touch = touch });
        Player = Table.EnterArena(GameScenes.Arena(0), bots: false, [new Seat(HeroClass.Scout, Team: 0), .. others])[0];
        Table.StartBattle();
        Table.Run(1.1f);
    }

    /// <summary>
    /// Keys are struck one after another with three steps between them, so each takes effect before
    /// the next.
    /// </summary>
    protected void Strike(params Key[] keys)
    {
        foreach (var key in keys)
        {
            App.Input.Tap(key);
            Table.Step(3);
        }
    }

    protected void MoveMouse(float x, float y)
    {
        App.Input.MoveMouse(new Vector2(x, y));
        Table.Step();
    }
}
