namespace Ironkey.Engine.Physics;

/// <summary>A component that hears when its own object, a swept sphere or a free rigid body, strikes a solid.</summary>
public interface ICollisionListener
{
    void OnCollision(in Hit hit);
}
