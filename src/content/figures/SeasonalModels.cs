using Ironkey.Content.Dioramas.Ember;
using Ironkey.Content.Modelling;

namespace Ironkey.Content;

/// <summary>The models of the seasonal dress.</summary>
internal static class SeasonalModels
{
    /// <summary>A carved pumpkin of radius 1, lit from within, that faces +z.</summary>
    public static void Lantern(MeshBuilder m)
    {
        m.RibbedPumpkin(Paint.Tin(0xF07F22) with { Glow = 0.55f });
        m.With(Paint.Glowing(0xFFF0A0)).Mirrored(() => m
            .Extrude([new(0.14f, 0.76f), new(0.56f, 0.76f), new(0.36f, 1.08f)], 0.3f, new(0, 0, 0.82f))
            .Extrude([new(0, 0.3f), new(0.35f, 0.34f), new(0.6f, 0.62f), new(0.3f, 0.5f), new(0.16f, 0.6f), new(0, 0.5f)], 0.3f,
                new(0, 0, 0.85f)));
    }

    /// <summary>A paper bat, some 3 across, that faces -z.</summary>
    public static void Bat(MeshBuilder m) => m.Mirrored(() => m
        .With(Paint.Matt(0x3A2458)).Extrude(
            [new(0, -0.6f), new(0.35f, -0.15f), new(0.6f, -0.4f), new(0.9f, 0), new(1.3f, -0.2f), new(1.6f, 0.6f),
                new(0.8f, 0.65f),
                new(0.3f, 0.25f), new(0.25f, 0.8f), new(0, 0.5f)], 0.05f)
        .With(Paint.Glowing(0xFFE27A)).Disc(new(0.11f, 0.3f, -0.05f), -Vector3.UnitZ, 0.06f, 6));
}
