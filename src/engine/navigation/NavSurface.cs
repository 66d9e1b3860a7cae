namespace Ironkey.Engine.Navigation;

/// <summary>Makes a mesh the one that the app's agents walk on, for as long as its object is active.</summary>
public sealed class NavSurface(NavMesh mesh) : Component
{
    protected override void OnEnable() => App.Navigation.Mesh = mesh;

    protected override void OnDisable()
    {
        if (App.Navigation.Mesh == mesh)
            App.Navigation.Mesh = null;
    }
}
