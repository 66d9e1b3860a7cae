namespace Ironkey.Engine;

/// <summary>A service that takes part in every frame, such as a network client.</summary>
public interface IFrameService
{
    /// <summary>Runs after scenes are switched and before any component.</summary>
    void BeforeFrame();

    /// <summary>Runs after every component, and after the destroyed objects are gone.</summary>
    void AfterFrame();
}
