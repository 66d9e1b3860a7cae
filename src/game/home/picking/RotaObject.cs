namespace Ironkey.Game.Home.Picking;

/// <summary>Dragging on its widget turns the hero on show.</summary>
public sealed class RotaObject : Component, IPointerListener
{
    /// <summary>Degrees for each unit of drag.</summary>
    public float speedRota = 0.6f;

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (HomeManager.instan?.heroShown?.root is { } hero)
            hero.LocalRotation = Quaternion.About(Vector3.UnitY, -speedRota * pointer.Delta.X) * hero.LocalRotation;
    }
}
