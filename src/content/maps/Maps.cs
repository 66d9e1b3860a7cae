/*
 * Reads each map's design once, as the class is initialised, and hands out that same record from
 * then on.
 */
using Ironkey.Content.Dioramas;
using Ironkey.Content.Dioramas.Attic;
using Ironkey.Content.Dioramas.Ember;
using Ironkey.Content.Dioramas.BraskYard;
using Ironkey.Content.Dioramas.Quayside;
using Ironkey.Content.Dioramas.Redrock;

namespace Ironkey.Content;

/// <summary>The game's maps.</summary>
public static class Maps
{
    public static MapDesign Brambleton { get; } = BrambletonMap.Design;
    public static MapDesign Coilworks { get; } = CoilworksMap.Design;
    public static MapDesign BraskYard { get; } = BraskYardMap.Design;
    public static MapDesign Quayside { get; } = QuaysideMap.Design;
    public static MapDesign Twinkeep { get; } = TwinkeepMap.Design;
    public static MapDesign Sandcourt { get; } = SandcourtMap.Design;
    public static MapDesign Skyrail { get; } = SkyrailMap.Design;
    public static MapDesign RedrockLine { get; } = RedrockMap.Design;
    public static MapDesign FieldsOfEmber { get; } = EmberMap.Design;
    public static MapDesign Attic { get; } = AtticMap.Design;

    /// <summary>
    /// Static initialisers run from top to bottom, so this list has to stay below the properties it
    /// reads; placed above them, it would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<MapDesign> All { get; } =
        [Brambleton, Coilworks, BraskYard, Quayside, Twinkeep, Sandcourt, Skyrail, RedrockLine, FieldsOfEmber, Attic];
}
