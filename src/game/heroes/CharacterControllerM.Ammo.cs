using Ironkey.Game.Core;

namespace Ironkey.Game.Heroes;

// The clip and the reserve.
public abstract partial class CharacterControllerM
{
    public void Reload()
    {
        if (isReloading || character.death || inventorySize <= 0)
            return;

        if (character.IsMine)
            Relay.SendReload();
        Play(InHand?.ReloadSound);
        isReloading = true;
        animator.SetFloat(Animations.Hero.ReloadTime, timeReload);
        animator.SetTrigger(Animations.Hero.Reload);
        After(timeReload, _EndReload);
    }

    public virtual void _EndReload()
    {
        var taken = Math.Min(inventorySize, clipBulletAmount - bulletInClip);
        bulletInClip += taken;
        inventorySize -= taken;
        ShowAmmo();
        isReloading = false;
        if (bulletInClip > 0)
            AmmoState(false);
    }

    public void PickupAmmopack()
    {
        (bulletInClip, inventorySize) = (clipBulletAmount, Config.maxBullet);
        ShowAmmo();
        if (outOfAmmo)
            AmmoState(false);
    }

    [Message(From.Owner)]
    public void RPC_AmmoState(bool state) => outOfAmmo = state;

    /// <summary>Notes whether the clip is empty, and tells the other clients, whose copies then stop showing shots.</summary>
    protected void AmmoState(bool state)
    {
        outOfAmmo = state;
        if (character.IsMine)
            character.netView.Send(nameof(RPC_AmmoState), Target.Others, state);
    }

    /// <summary>Takes a round from the clip if one can be fired. An empty clip starts a reload instead.</summary>
    protected bool TakeRound()
    {
        if (isReloading)
            return false;
        if (bulletInClip <= 0)
        {
            Reload();
            return false;
        }
        bulletInClip--;
        ShowAmmo();
        return true;
    }

    protected void ShowAmmo() => Hud?.UpdateAmmo(Math.Max(0, bulletInClip), inventorySize);
}
