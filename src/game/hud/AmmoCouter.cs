/*
 * Setup picks which of the two layouts is visible, while UpdateAmmo writes to both, so the calls
 * may come in either order.
 */
namespace Ironkey.Game.Hud;

/// <summary>The ammunition counter: one number, or the clip and the reserve.</summary>
public sealed class AmmoCouter : Component
{
    public Widget ammo0 = null!;
    public Widget ammo1 = null!;
    public Label txtAmmoSingle = null!;
    public Label txtAmmo20 = null!;
    public Label txtAmmo21 = null!;
    public Image bgr = null!;

    /// <summary>Red, then blue.</summary>
    public required Color[] teamColors;

    public void Setup(int ammoType)
    {
        ammo0.Shown = ammoType == 0;
        ammo1.Shown = ammoType != 0;
    }

    /// <summary>
    /// Any team but 0 takes the second colour, so teamColors needs two entries.
    /// </summary>
    public void SetTeam(int team) => bgr.Color = teamColors[team == 0 ? 0 : 1];

    public void UpdateAmmo(int inclip, int all)
    {
        txtAmmoSingle.Text = txtAmmo20.Text = inclip.ToString();
        txtAmmo21.Text = all.ToString();
    }
}
