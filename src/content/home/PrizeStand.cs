/*
 * Uses two nested nodes: the outer one turns, and the inner one holds the scale and offset that
 * Fit works out when a model is found and the last one has gone.
 */
using Ironkey.Engine;
using Ironkey.Engine.Graphics;

namespace Ironkey.Content.Home;

/// <summary>Turns whatever model is put in its place, centred and at one size.</summary>
internal sealed class PrizeStand(Node place) : Component
{
    private const float Radius = 2;
    private const float DegreesPerSecond = 50;

    private MeshRenderer? shown;
    private float yaw;

    /// <summary>Returns the place for a model.</summary>
    public static Node AddTo(Node parent)
    {
        var stand = parent.Add("Stand");
        var place = stand.Add("Place");
        stand.Add(new PrizeStand(place));
        return place;
    }

    protected override void OnAfterAnimation()
    {
        if (shown is not { IsGone: false } && place.FindBelow<MeshRenderer>() is { } model)
            Fit(model);
        yaw += DegreesPerSecond * Time.Delta;
        Node.LocalEuler = new Vector3(0, yaw, 0);
    }

    private void Fit(MeshRenderer model)
    {
        (shown, yaw) = (model, 100);
        // The bounds are read with the stand unturned, so the centre does not depend on the angle
        // it had reached.
        Node.LocalRotation = Quaternion.Identity;
        var bounds = model.Bounds;
        // The place's present scale cancels out: a model of radius 4 measured at scale 0.5 has
        // bounds of 2, and 2 * 0.5 / 2 gives 0.5 again.
        var (center, scale) = (place.ToLocal(bounds.Center), Radius * place.Scale.X / bounds.Radius);
        (place.LocalScale, place.LocalPosition) = (new Vector3(scale), -center * scale);
    }
}
