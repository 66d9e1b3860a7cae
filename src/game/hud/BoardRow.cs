/*
 * Show copies a record's values into the labels once, so later changes to the record appear only
 * after another call.
 */
using Ironkey.Game.Hub;

namespace Ironkey.Game.Hud;

/// <summary>One character's line on the result board.</summary>
public sealed class BoardRow
{
    public Image heroClass = null!;
    public Label txtPlayerName = null!;
    public Label txtDamage = null!;
    public Label txtKills = null!;
    public Label txtDeaths = null!;

    /// <summary>Picks out the local player's line.</summary>
    public Widget ownMark = null!;

    public void Show(string name, MatchProperties.Properties record, bool own)
    {
        txtPlayerName.Text = name;
        // The cast drops the fraction rather than rounding: 99.9 damage reads 99.
        txtDamage.Text = ((int)record.damage).ToString();
        txtKills.Text = record.kill.ToString();
        txtDeaths.Text = record.deaths.ToString();
        ownMark.Shown = own;
    }
}
