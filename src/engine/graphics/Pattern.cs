namespace Ironkey.Engine.Graphics;

/// <summary>
/// Light and dark surface detail laid over a vertex's colour. Each repeats every <see cref="Vertex.PatternSpan"/> units.
/// </summary>
public enum Pattern : byte
{
    None,
    Planks,
    Bricks,
    Cobbles,
    RoofTiles,
    Stripes,
    Checks,
    Grass,
    Leaves,
    Plaster,
    Sand,
    MetalPlate,
    WoodGrain,
    Cloth,
    Flagstones,
    Rock,
    Corrugated,
    Straw,
    Grating,
}
