/*
 * Refreshes the ping label and the lost-connection panel once a second until the match ends or the
 * player leaves, while Retry carries the match on offline.
 */
namespace Ironkey.Game.Hud;

// The ping read-out, and going on alone when the connection is lost.
public sealed partial class GUIController
{
    public Label txtPing = null!;
    public Widget disConnectPanel = null!;

    public void Retry()
    {
        disConnectPanel.Shown = false;
        // Going offline makes ShowPing's lost test false, so its next pass keeps the panel closed.
        Realtime.Offline = true;
        Arena.OnSwitchMaster();
    }

    private IEnumerator<Wait> ShowPing()
    {
        var dice = new Dice(Time.Frame);
        while (!Arena.endGame && !Arena.HasLeft)
        {
            var lost = !Realtime.Offline && !Realtime.IsConnected;
            txtPing.Text = $"{(lost ? dice.Range(400, 700) : Realtime.Offline ? dice.Range(10, 100) : Realtime.Ping)}ms";
            disConnectPanel.Shown = lost;
            yield return Wait.Seconds(1);
        }
    }
}
