/*
 * Builds a gate that blocks a doorway until its animation carries it below the floor. Add poses a
 * door node, hangs a gate node beneath it with the mesh and the collider, and puts the animator on
 * the door, which it returns for the caller to trigger. The mesh is made once and shared, while a
 * material for each door carries its team's colour.
 */
using Ironkey.Content.Dioramas;
using Ironkey.Content.Modelling;
using Ironkey.Engine;
using Ironkey.Engine.Animation;
using Ironkey.Engine.Graphics;
using Ironkey.Engine.Physics;
using Ironkey.Game.Core;

namespace Ironkey.Content;

/// <summary>A spawn room's tin gate. Its animator's trigger "Open" sinks it into the floor for good.</summary>
public static class SpawnDoor
{
    public const float Width = 8;
    public const float Height = 9;

    private static readonly Lazy<Mesh> Gate = new(() => MeshBuilder.Make(Model));

    /// <summary>
    /// The track bears the name of the node it moves, so "Gate" must agree here and in Add. The
    /// gate hops up by 0.3, then drops to 9.2 below its rest, which leaves its top, 9 high, 0.2
    /// under the floor.
    /// </summary>
    private static readonly AnimationGraph Opening = AnimationGraph.Triggered((Animations.Opening.Open, new AnimationClip(
        0.9f, Track.Keys("Gate", (0, Pose.Rest), (0.2f, Pose.Moved(0, 0.3f, 0)), (1, Pose.Moved(0, -Height - 0.2f, 0))))));

    /// <summary>Adds a door at one of a layout's door places.</summary>
    public static Animator Add(Node parent, Place place, int team) => parent.Add("Door", door =>
    {
        door.SetLocalPose(place.Position, place.Rotation);
        door.Add("Gate", gate =>
        {
            gate.Layer = Layers.Door;
            gate.Add(new MeshRenderer(Gate.Value, new Material { TeamColor = Palette.Team(team) }));
            // The collider sits on the gate and not on the door, so that it sinks with the tin and
            // frees the way.
            gate.Add(new BoxCollider { Center = new Vector3(0, Height / 2, 0), Size = new Vector3(Width, Height, 0.8f) });
        });
        door.Add(new Animator(Opening));
    }).Get<Animator>();

    private static void Model(MeshBuilder m)
    {
        m.With(Paint.TeamTin).Box(new(0, 1.2f, 0), new(Width, 2.4f, 0.5f), 0.12f)
            .Box(new(0, Height - 1, 0), new(Width, 2, 0.5f), 0.12f);
        for (var x = -3f; x <= 3; x += 1.2f)
            m.With(Palette.Iron).Cylinder(new(x, 2.4f, 0), new(x, Height - 2, 0), 0.12f, sides: 6);
        m.With(Palette.Brass).Around(2, _ => m
            .Rivets(new(-3.4f, 1.9f, 0.25f), new(3.4f, 1.9f, 0.25f), Vector3.UnitZ, 8, 0.16f)
            .Rivets(new(-3.4f, 0.5f, 0.25f), new(3.4f, 0.5f, 0.25f), Vector3.UnitZ, 8, 0.16f));
        m.Extrude(Outline.Gear(8, 0.85f, 0.62f), 0.7f, new(0, Height - 1, 0));
    }
}
