using Ironkey.Content.Dioramas;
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
}
